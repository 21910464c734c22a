namespace Lumo.Compositors;

/// <summary>A ship part: a real one leaves an outline behind when it is picked off, an outline fades when let go.</summary>
public class ShipCompositorObjectBehaviourModel : CompositorObjectBehaviourModel
{
    public override void OnConstruct()
    {
        base.OnConstruct();
        if (Get<ShipObjectType>()?.IsTemplatePart() ?? false)
            Add<ShipCompositorFadeAndDestroyPlacementModel>("PostDrag");
        else
            Add<ShipCompositorInputPlacementModel>("InputDown");
    }
}
