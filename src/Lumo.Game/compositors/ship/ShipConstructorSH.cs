using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// The build slot on the slipway's lift. It always holds a ship: outlines of each part at first, which the child
/// replaces with real parts. A whole ship dragged out leaves a fresh outline ship behind at once.
/// </summary>
public class ShipConstructorSH : SnapperHolder
{
    /// <summary>After a load the clutches find the ship again once everything has settled.</summary>
    private const int LoadSyncFrames = 10;

    private static readonly ShipViewType[] CreationOrder =
    [
        ShipViewType.Body,
        ShipViewType.Tail,
        ShipViewType.Baloon,
        ShipViewType.Wings,
    ];

    [Authored]
    private ShipComposition m_Composition = null!;

    /// <summary>The ship root that a fresh ship starts from.</summary>
    [Authored]
    private Node m_Source = null!;

    [Authored]
    private Node? m_Template;

    [Authored]
    private ShipCompositorClutchSystem[] m_ClutchSystems = [];

    /// <summary>The ship the designer shaped the slot for.</summary>
    public Node? GetTemplate() => m_Template;

    /// <summary>A slot that holds only outlines takes a whole ship in their place.</summary>
    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        var index = base.GetFreeSpotIndex(snapper);
        return index == NoSpot && IsEmptyOrTemplateOnly() ? 0 : index;
    }

    public override void Snap(Snapper snapper)
    {
        snapper.Run<FlipObjectDragger>(static dragger => dragger.SetFlip(true));
        if (GetAnySnappedSnapper() is { } old && old.GetParentObject() is { } oldShip)
        {
            foreach (
                var part in oldShip.Node.GetAllInChildren<ShipCompositorObjectBehaviourModel>(includeInactive: true)
            )
                LetGo(part);
            GameObjectHelper.SafeDestroyObject(oldShip.Node, imediate: true);
        }
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        ConstructableShipPassiveSnapperHolder.SetStatic(snapper, true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ConstructableShipPassiveSnapperHolder.SetStatic(snapper, false);
        CreatePartsIfPossible();
        m_Composition.SettleNewBuild();
        SyncClutchesToShip(editing: false, fast: false);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SyncClutchesToShip(editing: false, fast: false);
    }

    /// <summary>Roots the ship it holds for a finger as the lift stands down.</summary>
    public void RootShip() => m_Composition.RootShip(inside: false);

    public override void PostLoad()
    {
        base.PostLoad();
        StartRoutine(SyncAfterLoad());
    }

    /// <summary>The clutches go to the ship, gripping it when it has a real part; a whole ship is then let go.</summary>
    public void SyncClutchesToShip(bool editing, bool fast)
    {
        var hooked = !IsEmptyOrTemplateOnly();
        foreach (var system in m_ClutchSystems)
            system.SyncToShip(hooked, fast);
        if (!editing && m_Composition.IsCompleted())
        {
            foreach (var system in m_ClutchSystems)
                system.SyncToInitial();
        }
    }

    public void SyncClutchesToShipInstant()
    {
        foreach (var system in m_ClutchSystems)
            system.SyncToShipInstant();
    }

    /// <summary>A ship root when the slot is empty, then an outline of every kind of part the ship lacks.</summary>
    public void CreatePartsIfPossible()
    {
        if (GetAnySnappedSnapper() is null)
        {
            var root = ObjectInstanceCreator.StaticCreateObject(m_Source, Vector3.Zero, Quaternion.Identity, 1);
            if (root.Get<Snapper>() is { } snapper)
                FastSnap(snapper);
        }
        foreach (var type in CreationOrder)
            RecreatePart(null, type, chk: true);
    }

    /// <summary>
    /// An outline of the kind goes into the first place that takes it; given the part that is leaving, only into that
    /// part's place, and the parts it held move across to the outline.
    /// </summary>
    public void RecreatePart(CompositorObjectBehaviourModel? oldObjectBehaviourModel, ShipViewType type, bool chk)
    {
        if (
            chk
            && Node.GetAllInChildren<ShipObjectType>(includeInactive: true).Any(part => part.GetObjectType() == type)
        )
            return;
        if (DragonHouseManager.Instance.OrNull()?.GetShipTemplate((int)type) is not { } template)
            return;
        var made = ObjectInstanceCreator.StaticCreateObject(template, Vector3.Zero, Quaternion.Identity, 1);
        if (
            !CompositorSnapperHolder.SnapIntoFirstSpot(
                Node,
                made,
                oldObjectBehaviourModel?.Node,
                m_Composition.GetCompositor()
            )
        )
            GameObjectHelper.SafeDestroyObject(made, imediate: true);
    }

    /// <summary>The outlines left on a whole ship drop off and fade.</summary>
    public void RemoveTemplateParts()
    {
        if (GetAnySnappedSnapper()?.GetParentObject() is not { } ship)
            return;
        foreach (var part in ship.Node.GetAllInChildren<ShipObjectType>(includeInactive: true))
        {
            if (!part.IsTemplatePart())
                continue;
            foreach (
                var behaviour in part.Node.GetAllInChildren<ShipCompositorObjectBehaviourModel>(includeInactive: true)
            )
                LetGo(behaviour);
        }
    }

    public bool IsEmptyOrTemplateOnly() =>
        !m_SnapTransforms.Any(spot =>
            spot.GetAllInChildren<ShipObjectType>(includeInactive: true).Any(part => !part.IsTemplatePart())
        );

    private static void LetGo(ShipCompositorObjectBehaviourModel part)
    {
        var world = DestinationManager.Instance.m_GameWorldTransform ?? DestinationManager.Instance.m_GameWorldRoot;
        part.Node.SetParent(world);
        part.CreatePlacementModel("PostDrag");
    }

    private IEnumerator<Wait> SyncAfterLoad()
    {
        for (var frame = 0; frame < LoadSyncFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            SyncClutchesToShip(editing: false, fast: false);
            yield return Wait.Frame;
        }
    }
}
