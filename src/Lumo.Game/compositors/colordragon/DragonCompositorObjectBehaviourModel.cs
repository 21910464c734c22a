namespace Lumo.Compositors;

/// <summary>A dragon part: a real one leaves an outline behind when it is picked up, an outline fades when let go.</summary>
public class DragonCompositorObjectBehaviourModel : CompositorObjectBehaviourModel
{
    public override void OnConstruct()
    {
        base.OnConstruct();
        if (Get<DragonObjectType>()?.IsTemplatePart() ?? false)
            Add<DragonCompositorFadeAndDestroyPlacementModel>("PostDrag");
        else
            Add<DragonCompositorInputPlacementModel>("InputDown");
    }
}
