namespace Lumo.Compositors;

/// <summary>
/// A snowman part. Whatever a finger takes off the snowman, a real part or an outline, leaves an outline of its kind
/// behind, so that the snowman on the stand always shows what it still lacks; an outline fades when let go.
/// </summary>
public class SnowmanCompositorObjectBehaviourModel : CompositorObjectBehaviourModel
{
    public override void OnConstruct()
    {
        base.OnConstruct();
        KeepOutlines<SnowmanCompositorInputPlacementModel, SnowmanCompositorFadeAndDestroyPlacementModel>(
            Get<SnowmanObjectType>()?.IsTemplatePart() ?? false
        );
    }
}
