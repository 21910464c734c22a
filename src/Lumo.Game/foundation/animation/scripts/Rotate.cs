/*
 * Keeps a running total of Euler angles, read from the node once at start, and writes it back each
 * step, overwriting rotation set by anything else.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Turns steadily about the world's axes, whatever its parent does.</summary>
public sealed class Rotate : Component
{
    [Authored]
    private float m_SpeedY = 50;

    [Authored]
    private float m_SpeedX;

    [Authored]
    private float m_SpeedZ;
    private Vector3 m_Angle;

    public override void OnStart() => m_Angle = Node.EulerAngles;

    public override void OnStep()
    {
        m_Angle += new Vector3(m_SpeedX, m_SpeedY, m_SpeedZ) * Time.Delta;
        Node.EulerAngles = m_Angle;
    }
}
