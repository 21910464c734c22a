using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>The way every dock slides on and off the screen.</summary>
internal static class DockSlide
{
    private const int WaitFrames = 2;
    private const float TimeScale = 0.05f;
    private const float SlowDown = 0.03f;
    private const float SpeedUp = 6;

    /// <summary>The panel's tweener, set up but not yet started.</summary>
    public static TweenAdaptive To(Node panel, Vector3 target, float time) =>
        TweenAdaptive
            .Begin(panel)
            .DelayFrames(WaitFrames)
            .LocalPosition(target, time * TimeScale)
            .SmoothOut(SlowDown)
            .SmoothIn(SpeedUp);
}
