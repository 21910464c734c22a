namespace Lumo.Compositors;

/// <summary>An outline let go, or shed by a whole ship, fades away and is gone.</summary>
public class ShipCompositorFadeAndDestroyPlacementModel : DragonCompositorFadeAndDestroyPlacementModel
{
    public override void FixedUpdate()
    {
        Run<ShipCompositionTemplatePartMaterial>(static outline => outline.SetVisible(false));
        base.FixedUpdate();
    }
}
