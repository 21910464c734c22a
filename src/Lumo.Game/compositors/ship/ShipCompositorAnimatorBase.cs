using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Something on a ship that moves while the ship is out and keeps still while it is held.</summary>
public class ShipCompositorAnimatorBase : AdvancedMonoBehaviour_Old
{
    public override void OnCreate() => SetStatic(false);

    public virtual void SetStatic(bool s) { }
}
