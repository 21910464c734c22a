using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A butterfly carried by a finger; where it is let go becomes its new home.</summary>
public class ButterflyDragPlacementModel : LeviathanInertionDragPlacementModel
{
    public override void Destruct()
    {
        base.Destruct();
        this.Butterfly()?.SetHomePosition(ReleasePoint());
    }

    /// <summary>
    /// The point of release in the room: a finger carries a thing in its own layer, in front of everything, and a home
    /// kept at that depth would have the butterfly flutter in front of all the room holds. It takes the place where a
    /// floating thing let go here would hover instead: the depth of the ground below, clear of the corner buttons.
    /// </summary>
    private Vector3 ReleasePoint() =>
        GravityManager.Instance.OrNull()?.FindLeviathationPosition(this, OwnObject.GetMask())?.Position
        ?? GetTransform().Position;
}
