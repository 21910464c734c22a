using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A seed flower let go by its pot stays where it is: it is about to go.</summary>
public sealed class PassiveGardenFlowerBehaviourModel : StandardDynamicBehaviourModel
{
    public PassiveGardenFlowerBehaviourModel() => Add<PassiveGardenFlowerEmptyPLacementModel>("PostDrag");
}
