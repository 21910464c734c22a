/*
 * Slides a window of four random knots along time and reads the curve between the middle two
 * through Hermite. The constructor fills the window and starts somewhere in its middle span;
 * AddTime moves on and brings in new knots, while GetPosition changes nothing.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A smooth random signal, roughly 0 to 1, through knots a random time apart.</summary>
public sealed class RandomHermite
{
    private const float Tension = 0.05f;
    private const float Bias = 0.5f;

    private readonly float m_Min;
    private readonly float m_Max;

    /// <summary>Four knots of time and value; the present lies between the middle two.</summary>
    private readonly Vector2[] m_Position = new Vector2[4];
    private float m_Time;

    public RandomHermite(float min, float max)
    {
        (m_Min, m_Max) = (min, max);
        var time = 0f;
        for (var i = 0; i < m_Position.Length; i++)
        {
            var step = Rng.Range(min, max);
            m_Position[i] = new Vector2(time, Rng.Range(0f, 1f));
            time += step;
        }
        m_Time = m_Position[1].X + (m_Position[2].X - m_Position[1].X) * Rng.Range(0f, 1f);
    }

    public void AddTime(float add)
    {
        m_Time += add;
        if (m_Time <= m_Position[2].X)
            return;
        // Taking the first gap off all times keeps the first knot at 0, so they don't grow without
        // end. Knots at 0, 1, 3, 4 and time 3.2 become 0, 2, 3 and time 2.2.
        var shift = m_Position[1].X - m_Position[0].X;
        for (var i = 0; i < 3; i++)
            m_Position[i] = m_Position[i + 1] - new Vector2(shift, 0);
        m_Position[3] = new Vector2(m_Position[2].X + Rng.Range(m_Min, m_Max), Rng.Range(0f, 1f));
        m_Time -= shift;
    }

    public float GetPosition()
    {
        var mu = (m_Time - m_Position[1].X) / (m_Position[2].X - m_Position[1].X);
        return Hermite.Hermite2D(m_Position, 0, mu, Tension, Bias).Y;
    }
}
