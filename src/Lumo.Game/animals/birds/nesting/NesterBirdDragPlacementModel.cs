using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A nesting bird is carried; where it is let go becomes the spot it hovers about.</summary>
public class NesterBirdDragPlacementModel : LeviathanInertionDragPlacementModel
{
    public override void Destruct()
    {
        base.Destruct();
        this.Nester().SetHomePosition(HomeAtRelease(GetTransform().Position.Z).XY());
    }
}
