using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// Ties the points of a freshly built dragon body to the fixed nodes of the dragon: where it stands, holds things, wears
/// its hat and face item, and lies in a bed. While the place is written, the hat and face item hang on those fixed nodes,
/// which exist before the body is rebuilt at the next load.
/// </summary>
public class ColorDragonPartsRoot : InteractableObject
{
    [Authored]
    private Node m_CharacterTransform = null!;

    [Authored]
    private Node m_HandsTransform = null!;

    [Authored]
    private Node m_HatTransform = null!;

    [Authored]
    private Node m_FaceTransform = null!;

    [Authored]
    private Node m_HorseBedTransform = null!;

    [Authored]
    private Node m_HorseBedDragonHouseTransform = null!;

    [Authored]
    private CharacterFaceTrigger? m_FaceTrigger;

    [Authored]
    private HatTrigger? m_HatTrigger;

    public void PostCharacterCreate()
    {
        MoveFaceOnHead();
        if (FindInObjectScope("HandsPosition") is { } hands)
            m_HandsTransform.Position = hands.Position;
        if (Expect("CharacterPositionMarker") is { } standing)
            m_CharacterTransform.Position = standing.Position;
        MoveHatToHead();
        var eyes = FindInObjectScope("Eyes");
        Run<CharacterEyes>(each => each.SetEyes(eyes));
        if (Expect("HorseBedPosition") is { } bed)
            m_HorseBedTransform.LocalPosition = bed.LocalPosition;
        if (Expect("HorseBedPositionDragonHouse") is { } houseBed)
            m_HorseBedDragonHouseTransform.LocalPosition = Node.ToLocal(houseBed.Position);
        var mouth = Expect("Mouth")?.Get<ClipPlayer>();
        // Only the dragon's own mouth: someone it holds keeps a face of their own.
        RunChilds<ColorDragonEmotions>(emotions => emotions.SetAnimation(mouth));
    }

    public void MoveFaceOnHead()
    {
        m_FaceTrigger ??= LastInScope<CharacterFaceTrigger>();
        MountAll<FaceMount>(m_FaceTrigger, m_FaceTransform);
    }

    public void MoveHatToHead()
    {
        m_HatTrigger ??= LastInScope<HatTrigger>();
        MountAll<HatMount>(m_HatTrigger, m_HatTransform);
    }

    public void MoveFaceToObject() => Park(m_FaceTrigger, m_FaceTransform);

    public void MoveHatToObject() => Park(m_HatTrigger, m_HatTransform);

    /// <summary>What the hands hold hangs on the fixed hands node over a save, since the arms are rebuilt at a load.</summary>
    public void MoveHandsItemsToObject()
    {
        foreach (var hands in Scope<ColorDragonHands>())
        {
            foreach (var snapper in hands.GetSnappedSnappers().OfType<Snapper>())
            {
                hands.Release(snapper);
                Hang(snapper.GetParentObject()?.Node ?? snapper.Node, m_HandsTransform);
            }
        }
    }

    public void MoveHandsItemsToHands()
    {
        if (LastInScope<ColorDragonHands>() is not { } hands)
            return;
        foreach (var item in m_HandsTransform.Children.ToList())
        {
            if (item.Get<Snapper>() is { } snapper)
                hands.FastSnap(snapper);
        }
    }

    public override void PreSave()
    {
        base.PreSave();
        MoveFaceToObject();
        MoveHatToObject();
        MoveHandsItemsToObject();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        MoveHandsItemsToHands();
    }

    public override void PostSave()
    {
        base.PostSave();
        MoveFaceOnHead();
        MoveHatToHead();
        MoveHandsItemsToHands();
    }

    private Node? Expect(string name)
    {
        var found = FindInObjectScope(name);
        if (found is null)
            Log.Error($"HIDDEN. ColorDragonPartsRoot {name} == null", "Target", Node.Name);
        return found;
    }

    private List<T> Scope<T>()
        where T : Component
    {
        List<T> found = [];
        RunChildsObjectScope<T>(found.Add);
        return found;
    }

    private T? LastInScope<T>()
        where T : Component
    {
        T? last = null;
        RunChildsObjectScope<T>(found => last = found);
        return last;
    }

    private static void MountAll<T>(CharacterTrigger? trigger, Node parked)
        where T : Mount
    {
        if (!trigger.Exists())
            return;
        foreach (var mount in parked.GetAllInChildren<T>(includeInactive: true))
            trigger.FastMount(mount);
    }

    /// <summary>
    /// Takes the item off and hangs it, still, on the node that keeps it over a save. It is written with the placement
    /// it has while worn: a load restores that after the body has put it back on, so it would be left with none.
    /// </summary>
    private static void Park(CharacterTrigger? trigger, Node parked)
    {
        if (!trigger.Exists() || trigger.GetMounted() is not { } mount)
            return;
        var item = mount.GetParentObject()?.Node ?? mount.Node;
        var worn = item.GetAll<BehaviourModelBase>().Select(behaviour => behaviour.GetCurModelType() ?? "").ToList();
        trigger.UnMountForcedAll();
        Hang(item, parked);
        var behaviours = item.GetAll<BehaviourModelBase>();
        for (var i = 0; i < behaviours.Count && i < worn.Count; i++)
            behaviours[i].CreatePlacementModel(worn[i]);
    }

    private static void Hang(Node item, Node parked)
    {
        item.SetParent(parked, keepWorld: false);
        item.LocalPosition = Vector3.Zero;
        item.LocalRotation = Quaternion.Identity;
        item.LocalScale = Vector3.One;
        foreach (var behaviour in item.GetAll<BehaviourModelBase>())
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("");
        }
    }
}
