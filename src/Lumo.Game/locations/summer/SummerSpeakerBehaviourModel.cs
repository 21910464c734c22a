using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A speaker behaves as any loose thing, but for its press, which may be a tap.</summary>
public class SummerSpeakerBehaviourModel : StandardDynamicBehaviourModel
{
    public SummerSpeakerBehaviourModel() => Add<SummerSpeakerPlacementModel>("InputDown");
}
