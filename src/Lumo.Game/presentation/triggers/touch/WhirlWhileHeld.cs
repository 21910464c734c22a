using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Whirls for as long as it is held; let go, it slows to a stop and stays turned as it stopped.</summary>
public sealed class WhirlWhileHeld : InteractableObject
{
    /// <summary>How long it takes to run down from full speed.</summary>
    private const float CoastTime = 1.2f;

    [Authored]
    private ClipPlayer m_AnimationToPlay = null!;

    [Authored]
    private string m_AnimName = "";

    private Routine? m_Coast;

    /// <summary>Where it stopped, so that the next whirl starts from there.</summary>
    private float m_StoppedAt;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_AnimationToPlay[m_AnimName] is not { } whirl)
            return;
        StopRoutine(m_Coast);
        if (!whirl.Enabled)
            whirl.Time = m_StoppedAt;
        whirl.Speed = 1;
        m_AnimationToPlay.Play(m_AnimName);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (m_AnimationToPlay[m_AnimName] is { Enabled: true } whirl)
            m_Coast = StartRoutine(Coast(whirl));
    }

    public override void ResetState()
    {
        base.ResetState();
        StopRoutine(m_Coast);
        m_StoppedAt = 0;
        m_AnimationToPlay.Stop();
    }

    private IEnumerator<Wait> Coast(ClipState whirl)
    {
        while (whirl.Speed > 0)
        {
            yield return Wait.Frame;
            whirl.Speed = MathF.Max(0, whirl.Speed - Time.Delta / CoastTime);
        }
        m_StoppedAt = whirl.Time;
        m_AnimationToPlay.Stop();
    }
}
