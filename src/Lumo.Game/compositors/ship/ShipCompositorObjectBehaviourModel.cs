namespace Lumo.Compositors;

/// <summary>A ship part: whatever is picked off the ship leaves an outline behind, an outline fades when let go.</summary>
public class ShipCompositorObjectBehaviourModel : CompositorObjectBehaviourModel
{
    public override void OnConstruct()
    {
        base.OnConstruct();
        KeepOutlines<ShipCompositorInputPlacementModel, ShipCompositorFadeAndDestroyPlacementModel>(
            Get<ShipObjectType>()?.IsTemplatePart() ?? false
        );
    }
}
