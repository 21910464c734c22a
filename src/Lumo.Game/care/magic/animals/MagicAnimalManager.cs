using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Services;

namespace Lumo.Care;

/// <summary>
/// Turns a character into a magic animal where she stands, and back: the animals, colours and sprouts that a potion's
/// numbers stand for, and the moving of all she wears and holds to her new body.
/// </summary>
public class MagicAnimalManager : AdvancedMonoBehaviour_Old, ICustomValidation
{
    public const string Ant = "Magic_Ant";

    private const float TurnBackScaleTime = 0.1f;

    public static MagicAnimalManager? Instance;

    /// <summary>The triggers whose things move to the new body, in the order they move.</summary>
    private static readonly Type[] s_CarriedTriggers =
    [
        typeof(HatTrigger),
        typeof(CharacterLegTrigger),
        typeof(CharacterFaceTrigger),
        typeof(CharacterTriggerBody),
        typeof(CharacterTriggerHand),
        typeof(CharacterNeckleTrigger),
        // Something at the mouth goes along too, rather than vanish with the old body.
        typeof(CharacterMouthTrigger),
    ];

    [Authored]
    private string[] m_CharacterTypes = [];

    [Authored]
    private Color[] m_Colors = [];

    [Authored]
    private Color[] m_ShadowColors = [];

    [Authored]
    private Color[] m_LightingColors = [];

    [Authored]
    private Color[] m_SproutColors = [];

    [Authored]
    private Color[] m_SproutShadowColors = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>A potion's colour picks the same entry of every colour table, so they are of one length.</summary>
    public IEnumerable<ICustomError> Validate()
    {
        var colors = m_Colors.Length;
        if (
            new[] { m_ShadowColors, m_LightingColors, m_SproutColors, m_SproutShadowColors }.Any(table =>
                table.Length != colors
            )
        )
            yield return new CustomError("The colour tables of the magic animals must be of one length.");
        if (m_CharacterTypes.Length == 0)
            yield return new CustomError("The magic animals need at least one body.");
    }

    public string GetCharacterName(int index) => index < 0 ? "" : Wrap(m_CharacterTypes, index) ?? "";

    public Color GetBodyColor(int index) => ColorOf(m_Colors, index);

    public Color GetBodyShadowColor(int index) => ColorOf(m_ShadowColors, index);

    public Color GetBodyLightColor(int index) => ColorOf(m_LightingColors, index);

    public Color GetSproutColor(int index) => ColorOf(m_SproutColors, index);

    public Color GetSproutLightColor(int index) => ColorOf(m_SproutShadowColors, index);

    public MagicAnimalManagerEntity? GetEntity(SproutType type) =>
        GetAll<MagicAnimalManagerEntity>().FirstOrDefault(entity => entity.m_Type == type);

    /// <summary>A new sprout, not yet placed; none for a negative index or a kind without sprouts.</summary>
    public Node? GetSprout(SproutType type, int index) =>
        index >= 0 && GetEntity(type) is { } entity && Wrap(entity.m_Sprouts, index) is { } template
            ? template.Copy()
            : null;

    public DynamicObject? ConvertToMagicAnimal(ObjectBase source, MagicAnimalMicroSaveData record)
    {
        var (position, game) = GroundPoint(source);
        source.Run<Mount>(mount =>
        {
            if (mount.IsMounted())
                mount.GetTrigger()?.UnMountForcedAll();
        });
        ReleaseFromHolder(source);
        if (Create(record.NewPrefab, source, position, game) is not { } animal)
            return null;
        animal.RunChilds<MagicAnimalCharacter>(character => character.ApplyHeadMagic(record));
        MoveItems(source, animal);
        source.RunChildsObjectScope<SnapperHolder>(holder => holder.ReleaseForced());
        Settle(animal);
        return animal;
    }

    public DynamicObject? ConvertBackToCharacter(MagicAnimalCharacter animal)
    {
        if (animal.GetParentObject() is not { } source || animal.GetData() is not { } record)
            return null;
        ReleaseFromHolder(source);
        var (position, game) = GroundPoint(source);
        if (Create(record.OldPrefab, source, position, game) is not { } character)
            return null;
        MoveItems(source, character);
        // What the animal carried falls, as it does on the way in, so that nothing goes with the old body.
        source.RunChildsObjectScope<SnapperHolder>(holder => holder.ReleaseForced());
        Settle(character);
        character.Run<DynamicScaler>(scaler => scaler.SetScale(1, TurnBackScaleTime));
        if (record.Clothes is { } clothes)
            character.RunChildsObjectScope<CharacterClothes>(worn => worn.ApplyClothes(clothes, onGamePlay: false));
        return character;
    }

    /// <summary>An animal at the world's origin, for looking at the bodies and heads side by side.</summary>
    public DynamicObject? CreateMagicAnimal(MagicAnimalMicroSaveData record)
    {
        if (Template(record.NewPrefab) is not { } template)
            return null;
        var animal = ObjectInstanceCreator.StaticCreateObject(template, Vector3.Zero, Quaternion.Identity, 1);
        animal.GetAllInChildren<MagicAnimalCharacter>().ForEach(character => character.ApplyHeadMagic(record));
        return animal.Get<DynamicObject>();
    }

    private static (Vector3 World, Vector3 Game) GroundPoint(ObjectBase source)
    {
        var position = source.Node.Position;
        var game = source.Get<PositionBase>()?.GetGamePosition() ?? position;
        foreach (var bottom in source.GetAll<ObjectBottom>())
        {
            var offset = bottom.GetOffset(ObjectBottomType.Ground);
            position += offset;
            game += offset;
        }
        return (position, game);
    }

    private static void ReleaseFromHolder(ObjectBase source) =>
        source.Run<Snapper>(snapper => snapper.GetSnapperHolder()?.ReleaseForced(snapper));

    private static DynamicObject? Create(string key, ObjectBase source, Vector3 position, Vector3 game)
    {
        if (Template(key) is not { } template)
        {
            Log.Error("HIDDEN. MagicAnimalManager. No template", "Target", key);
            return null;
        }
        var node = ObjectInstanceCreator.StaticCreateObject(template, position, Quaternion.Identity, 1);
        foreach (var bottom in node.GetAllInChildren<ObjectBottom>())
        {
            var offset = bottom.GetOffset(ObjectBottomType.Ground);
            position -= offset;
            game -= offset;
        }
        node.SetParent(source.Node.Parent);
        node.Get<PositionBase>()?.SetGamePosition(game);
        node.Position = position;
        return node.Get<DynamicObject>();
    }

    private static Node? Template(string key) => key == "" ? null : PrefabsManager.Instance.OrNull()?.GetPrefab(key);

    /// <summary>Each thing worn or held goes to a place of the same kind on the new body, or falls when it has none free.</summary>
    private static void MoveItems(ObjectBase from, ObjectBase to)
    {
        foreach (var kind in s_CarriedTriggers)
        {
            var targets = ScopeTriggers(to, kind);
            var next = 0;
            foreach (var trigger in ScopeTriggers(from, kind))
            {
                var item = trigger.GetMounted();
                trigger.UnMountForcedAll();
                if (!item.Exists() || next >= targets.Count)
                    continue;
                // The unmount has started its fall and locked it; the new body takes it instead.
                item.Run<BehaviourModelBase>(behaviour => behaviour.UnLockForced());
                targets[next++].FastMount(item);
            }
        }
    }

    private static List<CharacterTrigger> ScopeTriggers(ObjectBase owner, Type kind)
    {
        var found = new List<CharacterTrigger>();
        owner.RunChildsObjectScope<CharacterTrigger>(trigger =>
        {
            if (trigger.GetType() == kind || trigger.GetType().IsSubclassOf(kind))
                found.Add(trigger);
        });
        return found;
    }

    private static void Settle(ObjectBase thing) =>
        thing.Run<BehaviourModelBase>(behaviour => behaviour.CreatePlacementModel("PostDrag", ""));

    private static T? Wrap<T>(T[] table, int index) => table.Length == 0 ? default : table[index % table.Length];

    private static Color ColorOf(Color[] table, int index) =>
        index < 0 || table.Length == 0 ? Color.White : table[index % table.Length];
}
