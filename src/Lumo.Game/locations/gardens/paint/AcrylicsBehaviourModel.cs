using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A paint bottle: a loose thing that can also float down a stream and bob where the stream ends.</summary>
public class AcrylicsBehaviourModel : StandardDynamicBehaviourModel
{
    public const string Drift = "Drift";
    public const string DriftIdle = "DriftIdle";

    public AcrylicsBehaviourModel()
    {
        Add<AcrylicsDriftPlacementModel>(Drift);
        Add<AcrylicsDriftIdlePlacementModel>(DriftIdle);
    }
}
