using Lumo.Care;

namespace Lumo.Compositors;

/// <summary>A costume part: a real one leaves a placeholder behind when it is lifted off; a placeholder let go fades.</summary>
public class ClothesCompositorObjectBehaviourModel : CompositorObjectBehaviourModel
{
    public override void OnConstruct()
    {
        base.OnConstruct();
        if (Get<ClothesObjectType>()?.IsTemplatePart() ?? false)
            Add<ShipCompositorFadeAndDestroyPlacementModel>("PostDrag");
        else
            Add<ClothesCompositorInputPlacementModel>("InputDown");
    }
}
