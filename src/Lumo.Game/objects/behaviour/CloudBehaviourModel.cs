namespace Lumo.Objects;

/// <summary>A thing that drifts about once it is let go.</summary>
public class CloudBehaviourModel : BehaviourModelBase
{
    public CloudBehaviourModel()
    {
        Add<StandardDraggingPlacementModel>("InputDown");
        Add<StandardZigZagPlacementModel>("PostDrag");
    }
}
