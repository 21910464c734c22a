using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Foundation;

/// <summary>Carries a clip on a template under "Animations/", for an <see cref="OptiListAnimation"/> to load.</summary>
public sealed class OptiListAnimationBrefab : Component
{
    [Authored]
    public Clip? Clip;
}
