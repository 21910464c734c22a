using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A spear behaves as any loose thing, and can also be thrown to fly off.</summary>
public class SpearBehaviourModel : StandardDynamicBehaviourModel
{
    public SpearBehaviourModel() => Add<SpearFlyPlacementModel>("SpearFly");
}
