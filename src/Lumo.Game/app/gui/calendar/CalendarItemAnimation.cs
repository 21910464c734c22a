/*
 * Fades the box to one of its numbered clips, then back to rest when a random time runs out.
 * PlayRandom starts it and OnFixedStep ends it. CalendarItemAnimationHandler reads m_CanAnimate to
 * choose its boxes and m_IsPlaying to know when the next may start.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Application;

/// <summary>Makes a calendar box fidget for a moment. Its clips are named by number, and "0" is rest.</summary>
public sealed class CalendarItemAnimation : Component
{
    private const int Fidgets = 3;
    private const float FadeSeconds = 0.5f;
    private const float ShortestSeconds = 1.4f;
    private const float LongestSeconds = 2.5f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    private float m_Time;
    private bool m_CanAnimate;
    private bool m_IsPlaying;

    public ClipPlayer GetAnimation() => m_Animation;

    public bool IsPlaying() => m_IsPlaying;

    public bool CanAnimate() => m_CanAnimate;

    public void SetAnimationg(bool value) => m_CanAnimate = value;

    public void PlayRandom()
    {
        m_Animation.CrossFade($"{Rng.Range(1, Fidgets + 1)}", FadeSeconds);
        m_Time = Rng.Range(ShortestSeconds, LongestSeconds);
        m_IsPlaying = true;
    }

    public override void OnFixedStep()
    {
        if (!m_IsPlaying)
            return;
        m_Time -= Time.FixedDelta;
        if (m_Time >= 0)
            return;
        m_Animation.CrossFade("0", FadeSeconds);
        // Cleared as the fade back begins, so the next box can start during this one's last half
        // second.
        m_IsPlaying = false;
    }
}
