namespace Lumo.Objects;

/// <summary>A loose thing that stays in the air where it is let go.</summary>
public class StandardLeviathanBehaviourModel : StandardDynamicBehaviourModel
{
    public StandardLeviathanBehaviourModel()
    {
        Add<LeviathanPostDragPlacementModel>("PostDrag");
        Add<StandardIdleLeviathatingPlacementModel>("IdleGround");
    }
}
