using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The things that rest on the snake dragon's island, and what the dragon asks of them.</summary>
public class SnakeDragonRegistrator : EntitiesByHashRegistrator<Node>
{
    /// <summary>Layers of the things worn on a character that the dragon may take away.</summary>
    public const int WornLayerA = 29;
    public const int WornLayerB = 30;

    private IEnumerable<Node> Resting => m_ObjectsDic.Values.Where(node => node.Exists());

    public List<DynamicObject> GetCharacters() =>
        [
            .. Resting
                .Where(node => node.Get<CharacterBase>() is not null)
                .Select(node => node.Get<DynamicObject>())
                .OfType<DynamicObject>(),
        ];

    /// <summary>Characters that sit in a holder, on a mount or inside another thing on the island.</summary>
    public List<CharacterBase> GetSnappedCharacters() =>
        [
            .. Resting.SelectMany(node =>
                node.GetAllInChildren<CharacterBase>(includeInactive: true).Where(character => character.Node != node)
            ),
        ];

    public List<DynamicObject> GetSmallCharacters() =>
        [.. GetCharacters().Where(character => character.Get<SnakeDragonSmallMarker>() is not null)];

    public List<DynamicObject> GetPrisonCharacters() =>
        [.. GetCharacters().Where(character => character.Get<SnakeDragonPrisonMarker>() is not null)];

    /// <summary>Worn things that the dragon may take off their wearers: those on triggers of the "take" parity.</summary>
    public List<DynamicObject> GetMounts()
    {
        List<DynamicObject> mounts = [];
        foreach (var node in Resting)
        {
            if (node.Get<CharacterBase>() is null || node.Get<DynamicObject>() is not { } wearer)
                continue;
            foreach (var mount in node.GetAllInChildren<Mount>(includeInactive: true))
            {
                if (!mount.IsMounted() || mount.GetTrigger() is not { } trigger)
                    continue;
                if (SnakeDragonParity.MayReceive(wearer, trigger))
                    continue;
                if (mount.GetParentObject()?.Get<DynamicObject>() is { } worn && IsWorn(worn.GetMask()))
                    mounts.Add(worn);
            }
        }
        return mounts;
    }

    public List<DynamicObject> GetFood() =>
        [
            .. Resting
                .Where(node => node.Tag == "Food")
                .Select(node => node.Get<DynamicObject>())
                .OfType<DynamicObject>(),
        ];

    /// <summary>Things that hold no other thing.</summary>
    public List<DynamicObject> GetSimpleObjects() =>
        [
            .. Resting
                .Where(node => node.GetAllInChildren<DynamicObject>(includeInactive: true).Count == 1)
                .Select(node => node.Get<DynamicObject>())
                .OfType<DynamicObject>(),
        ];

    public List<DynamicObject> GetDestructables() =>
        [
            .. Resting.SelectMany(node =>
                node.GetAllInChildren<DynamicObject>(includeInactive: true).Where(thing => thing.CanRecycle())
            ),
        ];

    public static bool IsInLayerMask(int layer, int mask) => (mask | (1 << layer)) == mask;

    private static bool IsWorn(int mask) => IsInLayerMask(WornLayerA, mask) || IsInLayerMask(WornLayerB, mask);
}

/// <summary>On the hub of the island's ground.</summary>
public class SnakeDragonMarker : Component;

/// <summary>On a character that the snake dragon may shut in its prison.</summary>
public class SnakeDragonPrisonMarker : Component;

/// <summary>On a small character that the snake dragon may put up its little tree.</summary>
public class SnakeDragonSmallMarker : Component;
