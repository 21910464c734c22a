using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A nesting bird let go flies on if it is in the air, and lands if it is at the ground.</summary>
public class NesterBirdPostDragPlacementModel : ComplexBirdPostDragPlacementModel
{
    /// <summary>A bird set down where no finger carried it, as a new place sets out its things, takes that spot as home.</summary>
    public override void Construct()
    {
        var bird = this.Nester();
        if (bird.GetHomePosition() == Vector2.Zero)
            bird.SetHomePosition(GetTransform().Position.XY());
        base.Construct();
    }
}
