using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Presentation;

/// <summary>Starts a clip somewhere in its course, so that twins do not move in step.</summary>
public sealed class AnimationRandomStart : Component
{
    public override void OnEnable()
    {
        if (Require<ClipPlayer>().States.FirstOrDefault() is { } first)
            first.Time = Rng.Range(0, first.Length);
    }
}
