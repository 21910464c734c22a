namespace Lumo.Compositors;

/// <summary>A snowman part: a real one leaves an outline behind when it is picked up, an outline fades when let go.</summary>
public class SnowmanCompositorObjectBehaviourModel : CompositorObjectBehaviourModel
{
    public override void OnConstruct()
    {
        base.OnConstruct();
        if (Get<SnowmanObjectType>()?.IsTemplatePart() ?? false)
            Add<SnowmanCompositorFadeAndDestroyPlacementModel>("PostDrag");
        else
            Add<SnowmanCompositorInputPlacementModel>("InputDown");
    }
}
