using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A kit part at rest in its holder.</summary>
public class CompositorObjectIdleAfterSnapPlacementModel : PlacementModelBase
{
    public override void Construct() =>
        Run<CompositorObjectBehaviourModel>(static behaviour =>
            behaviour.SetBehaviourState(CompositorObjectBehaviourModelState.Snap)
        );
}
