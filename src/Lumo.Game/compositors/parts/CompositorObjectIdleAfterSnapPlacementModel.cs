using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A kit part at rest in its holder: it comes alive there, unless it is one that keeps still.</summary>
public class CompositorObjectIdleAfterSnapPlacementModel : PlacementModelBase
{
    public override void Construct() =>
        Run<CompositorObjectBehaviourModel>(static behaviour =>
        {
            behaviour.Pose(
                behaviour.MustIdleAnimationAfterSnap()
                    ? CompositorObjectBehaviourModel.LivelyPose
                    : CompositorObjectBehaviourModel.StillPose
            );
            behaviour.SetBehaviourState(CompositorObjectBehaviourModelState.Snap);
        });
}
