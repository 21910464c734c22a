using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Compositors;

/// <summary>A ship part's clip: "Run" while the ship is out, "Idle" while it is held.</summary>
public class ShipCompositorAnimator : ShipCompositorAnimatorBase
{
    public const string IdleClip = "Idle";
    public const string RunClip = "Run";
    public const float FadeTime = 1.5f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    public override void SetStatic(bool s) => m_Animation.CrossFade(s ? IdleClip : RunClip, FadeTime);
}
