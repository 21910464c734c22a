namespace Lumo.Foundation;

/// <summary>Something that happens as a two-state animation passes a point of its progress in one direction.</summary>
public class OTATimeEvent(bool direction, float ramp)
{
    private readonly bool m_Direction = direction;
    private readonly float m_Ramp = ramp;
    private float m_Prev = -1;

    public virtual void Run() { }

    public void RunIfNeeded(bool direction, float cur)
    {
        var passed = m_Direction ? m_Prev < m_Ramp && m_Ramp <= cur : m_Prev > m_Ramp && m_Ramp >= cur;
        if (direction == m_Direction && passed)
            Run();
        m_Prev = cur;
    }
}

/// <summary>A timed event that calls back.</summary>
public sealed class OTADelegateTimeEvent(Action? a, bool direction, float ramp) : OTATimeEvent(direction, ramp)
{
    private readonly Action? m_Action = a;

    public override void Run() => m_Action?.Invoke();
}
