namespace Lumo.Presentation;

/// <summary>A level that glides to its target in whole steps, taking a set time for a full sweep.</summary>
public sealed class IntervalMover(int max, float time, bool clamp)
{
    public const int AudioSteps = 100000;

    private readonly int m_Max = max;
    private int m_Cur = max;
    private int m_Target = max;
    private float m_Time = time;
    private readonly bool m_Clamp = clamp;

    public float Get() => (float)m_Cur / m_Max;

    public int GetInt() => m_Cur;

    /// <summary>The target, in steps.</summary>
    public float GetTarget() => m_Target;

    public void SetTime(float t) => m_Time = t;

    public void Set(float v) => m_Target = Math.Clamp(Steps(v), 0, m_Max);

    public void SetInitial(float v) => m_Cur = m_Target = m_Clamp ? Math.Clamp(Steps(v), 0, m_Max) : Steps(v);

    /// <summary>Whether there was still a way to go.</summary>
    public bool Move(float dt)
    {
        if (m_Cur == m_Target)
            return false;
        int reach = m_Time > 0 ? (int)(m_Max * dt / m_Time) : int.MaxValue;
        m_Cur += Math.Clamp(m_Target - m_Cur, -reach, reach);
        return true;
    }

    private int Steps(float v) => (int)(m_Max * v + 0.5f);
}
