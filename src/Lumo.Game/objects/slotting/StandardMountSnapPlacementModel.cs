using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A thing slides onto a head or into a hand, keeping its own depth until it is there.</summary>
public class StandardMountSnapPlacementModel() : SlotPlacementModel("Mount_", "snap_mount_", "IdleAfterMount")
{
    public override void Construct()
    {
        base.Construct();
        FastRotation(Slot.LocalRotation);
        var node = GetTransform();
        node.SetParent(Slot.Parent);
        TurnIntoSlot().LocalPosition(Slot.LocalPosition.WithZ(node.LocalPosition.Z), Seconds);
        EndAtOnceWhereNothingMoves();
    }

    /// <summary>Turns about x and y at once, since a flat thing would vanish edge-on half way.</summary>
    public void FastRotation(Vector3 rotation) =>
        GetTransform().LocalEulerAngles = rotation.WithZ(GetTransform().LocalEulerAngles.Z);
}
