using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Pushes its atom one way for a while, then less and less.</summary>
public class VerletImpuls : Component
{
    private const float FadeRate = 4;

    [Authored]
    private Vector2 m_Direction;

    /// <summary>Seconds before the push fades.</summary>
    [Authored]
    private float m_Time;

    private float m_Impuls;

    public void DoImpuls() => m_Impuls = 1;

    public void SetTime(float seconds) => m_Time = seconds;

    public override void OnFixedStep()
    {
        if (m_Impuls <= 0)
            return;
        Require<VerletAtom>().Position += m_Direction * m_Impuls;
        if (m_Time < 0)
            m_Impuls -= FadeRate * Time.FixedDelta;
        else
            m_Time -= Time.Delta;
    }
}
