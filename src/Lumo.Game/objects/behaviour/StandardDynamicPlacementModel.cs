using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>The base of a loose thing's models: its tween ends with it.</summary>
public class StandardDynamicPlacementModel : PlacementModelBase
{
    public override void Destruct()
    {
        base.Destruct();
        if (GetTransform() is var node && node.Exists())
            node.Get<TweenAdaptive>()?.Stop();
    }

    public virtual void AllTweensFinished() { }
}
