namespace Lumo.Compositors;

/// <summary>A snowman outline let go, or no longer wanted, fades and is gone.</summary>
public class SnowmanCompositorFadeAndDestroyPlacementModel : DragonCompositorFadeAndDestroyPlacementModel
{
    public override void FixedUpdate()
    {
        Run<SnowmanCompositionTemplatePartMaterial>(static outline => outline.SetVisible(false));
        base.FixedUpdate();
    }
}
