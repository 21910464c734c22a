using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A nesting bird is carried; where it is let go becomes the spot it hovers about.</summary>
public class NesterBirdDragPlacementModel : LeviathanInertionDragPlacementModel
{
    public override void Destruct()
    {
        base.Destruct();
        this.Nester().SetHomePosition(ReleasePoint());
    }

    /// <summary>
    /// Where it was let go, unless that is under a corner button, behind fixed art or off the floor: then where a
    /// floating thing let go there would hover, so that the bird never flits for good where no finger can take it.
    /// </summary>
    private Vector2 ReleasePoint() =>
        (
            GravityManager.Instance.OrNull()?.FindLeviathationPosition(this, OwnObject.GetMask())?.Position
            ?? GetTransform().Position
        ).XY();
}
