using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A house part in a finger, which it leaves at full size whatever size it was carried at.</summary>
public class DragonHouseCompositorInputPlacementModel : CompositorObjectDraggingPlacementModel
{
    public override void Destruct()
    {
        GetTransform().LocalScale = Vector3.One;
        base.Destruct();
    }
}
