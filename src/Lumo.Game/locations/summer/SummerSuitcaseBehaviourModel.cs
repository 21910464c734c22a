using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A suitcase behaves as any loose thing, but for its press, which may be a tap on the lid.</summary>
public class SummerSuitcaseBehaviourModel : StandardDynamicBehaviourModel
{
    public SummerSuitcaseBehaviourModel() => Add<SummerSuitcasePlacementModel>("InputDown");
}
