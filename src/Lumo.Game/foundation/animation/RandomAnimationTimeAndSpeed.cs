using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Foundation;

/// <summary>Gives a clip its own pace and phase, so that neighbours do not move in step.</summary>
public sealed class RandomAnimationTimeAndSpeed : Component
{
    [Authored]
    private string m_AnimationName = "";

    [Authored]
    private ClipPlayer? m_Animation;

    [Authored]
    private Vector2 m_RandomSpeed = Vector2.One;

    [Authored]
    private Vector2 m_RandomOffset = new(0, 1);

    public override void OnEnable()
    {
        if ((m_Animation ?? Require<ClipPlayer>())[m_AnimationName] is not { } state)
            return;
        state.Speed = Misc.Random(m_RandomSpeed.X, m_RandomSpeed.Y);
        state.NormalizedTime = Misc.Random(m_RandomOffset.X, m_RandomOffset.Y);
    }
}
