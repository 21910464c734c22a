using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A moving piece of a snowman part, told to hold still while the stand travels.</summary>
public class SnowmanCompositorAnimatorBase : AdvancedMonoBehaviour_Old
{
    public override void OnCreate() => SetStatic(false);

    public virtual void SetStatic(bool s) { }
}
