using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A door that swings open about its hinge at a tap and shows what is behind it.</summary>
/// <remarks>While it swings neither of its bodies blocks anything, and what is behind it can be seen but not touched.</remarks>
public class Doors : TwoStateDoor
{
    private const float SwingSeconds = 0.5f;

    /// <summary>The door's turn about y, in degrees, while open.</summary>
    [Authored]
    protected float m_TargetAngle;

    /// <summary>The door's turn about y, in degrees, while shut.</summary>
    [Authored]
    protected float m_InitAngle;

    private Routine? m_Swing;

    protected override void Move(bool on, bool silent)
    {
        var end = on ? m_TargetAngle : m_InitAngle;
        var start = on ? m_InitAngle : m_TargetAngle;
        // A press while the door moves turns it back from its other end at once.
        StopRoutine(m_Swing);
        if (silent)
        {
            m_Swing = null;
            Node.LocalEulerAngles = new Vector3(0, end, 0);
        }
        else
            m_Swing = StartRoutine(Swing(start, end));
    }

    private IEnumerator<Wait> Swing(float start, float end)
    {
        for (var time = 0f; time < SwingSeconds; time += Time.Delta)
        {
            Node.LocalEulerAngles = new Vector3(0, Maths.SmoothStep(start, end, time / SwingSeconds), 0);
            yield return Wait.Frame;
        }
        Node.LocalEulerAngles = new Vector3(0, end, 0);
        m_Swing = null;
        RefreshColliders();
    }
}
