using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A sprinkler behaves as any loose thing, but for its press, which may be a tap.</summary>
public class WaterSprinklerBehaviourModel : StandardDynamicBehaviourModel
{
    public WaterSprinklerBehaviourModel()
    {
        Add<DelayedDragPlacementModel>("InputDown");
        Add<WaterSprinklerIdlePlacementModel>("IdleGround");
    }
}
