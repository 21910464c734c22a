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
            butterfly.SetHomePosition(
                HomeAtRelease(butterfly.GetHomePosition().Z, ButterflyAutoFlyPlacementModel.Flutter)
            );
    }
}
