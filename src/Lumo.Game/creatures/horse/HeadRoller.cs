using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Sways a creature's head to and fro by itself, on two slow waves so that it never quite repeats.</summary>
public class HeadRoller : InteractableObject
{
    [Authored]
    private Node m_Transform = null!;

    /// <summary>The turn at either end of the sway, in degrees.</summary>
    [Authored]
    private float m_AutoMin;

    [Authored]
    private float m_AutoMax;

    /// <summary>The speeds of the two waves, in radians a second.</summary>
    [Authored]
    private float m_S1Time = 1;

    [Authored]
    private float m_S2Time = 0.37f;

    [Authored]
    private bool m_Pause;

    public void Pause(bool p) => m_Pause = p;

    public bool IsPaused() => m_Pause;

    public override void OnStep()
    {
        if (m_Pause || !m_Transform.Exists())
            return;
        var t = Time.Now;
        var wave = MathF.Sin(t * m_S1Time) * MathF.Sin(t * m_S2Time) * 0.5f + 0.5f;
        m_Transform.LocalEulerAngles = new Vector3(0, 0, m_AutoMin + (m_AutoMax - m_AutoMin) * wave);
    }

    /// <summary>Sways again; the base reset is left out on purpose, as there is nothing else to undo.</summary>
    public override void ResetState()
    {
        m_Pressed = false;
        m_Pause = false;
    }
}
