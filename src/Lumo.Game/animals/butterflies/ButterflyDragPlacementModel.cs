using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A butterfly carried by a finger; where it is let go becomes its new home.</summary>
public class ButterflyDragPlacementModel : LeviathanInertionDragPlacementModel
{
    public override void Destruct()
    {
        base.Destruct();
        if (this.Butterfly() is { } butterfly)
            butterfly.SetHomePosition(ReleasePoint(butterfly.GetHomePosition()));
    }

    /// <summary>
    /// The point of release in the room: a finger carries a thing in its own layer, in front of everything, and a home
    /// kept at that depth would have the butterfly flutter in front of all the room holds. It takes the place where a
    /// floating thing let go here would hover instead: the depth of the ground below, and clear of the corner buttons by
    /// as far as it flutters about its home; with no ground below, the point of release at the depth of its old home.
    /// </summary>
    private Vector3 ReleasePoint(Vector3 oldHome) =>
        GravityManager
            .Instance.OrNull()
            ?.FindLeviathationPosition(this, OwnObject.GetMask(), ButterflyAutoFlyPlacementModel.Flutter)
            ?.Position
        ?? GetTransform().Position.WithZ(oldHome.Z);
}
