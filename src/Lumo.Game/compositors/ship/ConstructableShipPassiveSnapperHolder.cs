using Lumo.Contact;
using Lumo.Creatures;

namespace Lumo.Compositors;

/// <summary>A mooring where a built ship can be parked: it keeps still there, and still counts as a ship.</summary>
public class ConstructableShipPassiveSnapperHolder : SnapperHolder
{
    public override void Snap(Snapper snapper)
    {
        snapper.Run<FlipObjectDragger>(static dragger => dragger.SetFlip(true));
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetStatic(snapper, true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetStatic(snapper, false);
    }

    /// <summary>Every clip and puff of the ship stands still (true) or runs.</summary>
    public static void SetStatic(Snapper snapper, bool still)
    {
        snapper.RunChilds<ShipCompositorAnimatorBase>(animator => animator.SetStatic(still));
        snapper.RunChilds<ShipCompositorBoardAnimator>(animator => animator.SetStatic(still));
    }
}
