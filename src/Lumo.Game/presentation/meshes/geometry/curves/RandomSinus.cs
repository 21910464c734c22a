/*
 * Plays one full sine turn per swing: AddTime draws a new length when a turn ends, and GetPosition
 * maps the sine onto min to max.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A wave between two values in which every swing takes its own random time.</summary>
public sealed class RandomSinus(float min, float max, float vaiation)
{
    private float m_Time = Rng.Range(0f, MathF.Tau);
    private float m_SinWidth = MathF.Tau;
    private float m_TimeMul = 1;

    public void AddTime(float add)
    {
        m_Time += add;
        if (m_Time <= m_SinWidth)
            return;
        var share = Rng.Range(vaiation, 1f);
        var width = MathF.Tau * share;
        // Scaling the overshoot by the ratio of widths keeps the sine's phase, so the wave doesn't
        // jump.
        m_Time = (m_Time - m_SinWidth) * (width / m_SinWidth);
        m_SinWidth = width;
        m_TimeMul = 1 / share;
    }

    public float GetPosition()
    {
        var swing = (MathF.Sin(m_Time * m_TimeMul) + 1) * 0.5f;
        return max * swing + min * (1 - swing);
    }
}
