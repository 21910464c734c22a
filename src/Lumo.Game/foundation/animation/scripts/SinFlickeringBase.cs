/*
 * Moves a level towards 0 or 1 by one unit a second, multiplies it by a wavering brightness and
 * hands the result to Flush. SetOn picks the target and restarts the routine, which ends itself
 * once the level is out.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>A level that fades in and out and wavers like a flame. A subclass shows it.</summary>
public class SinFlickeringBase : Component
{
    private const float LongestHeadStart = 1000;
    private const float SlowWave = 2;
    private const float FastWave = 3.2f;
    private const float Out = 0.0001f;

    [Authored]
    private float m_Max;

    [Authored]
    private float m_RandomInterval;

    [Authored]
    private float m_F;

    [Authored]
    private float m_FTarget;
    private float m_Time;

    public override void OnCreate() => m_Time = Rng.Range(0, LongestHeadStart);

    public override void OnEnable() => SetOn(m_FTarget > 0);

    public void SetOn(bool on)
    {
        StopAllRoutines();
        m_FTarget = on ? 1 : 0;
        StartRoutine(Flicker());
    }

    /// <summary>
    /// A routine still running finds both values at 0 on its next pass and ends.
    /// </summary>
    public void Reset()
    {
        m_F = m_FTarget = 0;
        Flush(0);
    }

    protected virtual void Flush(float f) { }

    private IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            m_Time += Time.Delta;
            m_F = Maths.MoveTowards(m_F, m_FTarget, Time.Delta);
            // The faintest remainder would keep a renderer switched on for good.
            var isOut = m_FTarget < Out && m_F < Out;
            // The product stays within -1 and 1: with m_Max 0.8 and m_RandomInterval 0.1, a full
            // level shows between 0.7 and 0.9.
            var waver = MathF.Sin(SlowWave * m_Time) * MathF.Sin(FastWave * m_Time);
            Flush(isOut ? 0 : Maths.Clamp01(m_F * (m_Max + m_RandomInterval * waver)));
            if (isOut)
                yield break;
            yield return Wait.Frame;
        }
    }
}
