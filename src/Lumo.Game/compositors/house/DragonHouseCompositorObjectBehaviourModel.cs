namespace Lumo.Compositors;

/// <summary>A dragon-house part: it leaves the finger at full size, and lets go of what sits in it when it is dropped.</summary>
public class DragonHouseCompositorObjectBehaviourModel : CompositorObjectBehaviourModel
{
    public override void OnConstruct()
    {
        base.OnConstruct();
        Add<DragonHouseCompositorInputPlacementModel>("InputDown");
        Add<DragonHouseCompositorPostDragPlacementModel>("PostDrag");
    }
}
