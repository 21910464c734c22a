/*
 * A full holder still offers a spot, so a newcomer is not turned away for lack of room. Snap looks
 * up that spot, releases and drops whoever is in it, and then lets the base snap the newcomer.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>When it is full, one of its things drops out to make room for the newcomer.</summary>
public class ExchangableSnepperHolder : SnapperHolder
{
    private const float BelowBottom = 0.01f;

    public override int GetFreeSpotIndex(Snapper? snapper)
    {
        var index = base.GetFreeSpotIndex(snapper);
        // The frame number picks the spot: frame 125 with 4 spots gives spot 1. Within one frame
        // the answer stays the same.
        return index == NoSpot && m_SnapTransforms.Count > 0
            ? AdvancedTime.Instance.m_Frame % m_SnapTransforms.Count
            : index;
    }

    public override void Snap(Snapper snapper)
    {
        if (GetSnappedSnappers().ElementAtOrDefault(GetFreeSpotIndex(snapper)) is { } occupant)
        {
            // Releasing comes before the base snap, which needs the spot free.
            Release(occupant);
            DropObject(occupant, snapper);
        }
        base.Snap(snapper);
    }

    public virtual void DropObject(Snapper old, Snapper newcomer)
    {
        var own = GetParentObject()?.Node ?? Node;
        var bottom = own.Position.Y + ObjectBottom.TotalOffset(own, ObjectBottomType.Ground).Y;
        // Under the newcomer, just below the holder's bottom: a bottom at 1.5 gives 1.49.
        var target = (newcomer.GetParentObject()?.Node ?? newcomer.Node).Position.WithY(bottom - BelowBottom);
        old.Run<BehaviourModelBase>(behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel(
                "UnMountForced",
                parameters: new StandardForcedUnmountPlacementModelParams(target)
            );
        });
    }
}
