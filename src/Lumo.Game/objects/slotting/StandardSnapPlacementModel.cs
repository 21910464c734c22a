using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A thing slides into a holder's spot, taking the spot's depth at once.</summary>
public class StandardSnapPlacementModel() : SlotPlacementModel("Snap_", "snap_", "IdleAfterSnap")
{
    public override void Construct()
    {
        base.Construct();
        var node = GetTransform();
        node.SetParent(Slot.Parent);
        node.LocalPosition = node.LocalPosition.WithZ(Slot.LocalPosition.Z);
        TurnIntoSlot().LocalPosition(Slot.LocalPosition, Seconds);
        EndAtOnceWhereNothingMoves();
    }

    public override void InstantFinalization()
    {
        try
        {
            base.InstantFinalization();
        }
        catch (Exception failure)
        {
            // One holder's trouble must not stop a save.
            Log.Exception(failure);
        }
    }
}
