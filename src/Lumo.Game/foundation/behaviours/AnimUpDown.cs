/*
 * Keeps the local X and Z noted on creation and replaces the height each step with a sine of the
 * running phase.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Bobs its node about local height 0.</summary>
public sealed class AnimUpDown : Component
{
    private const float LatestPhase = 30;

    [Authored]
    private float m_Amplitude = 0.08f;

    [Authored]
    private float m_Speed = 2;

    private Vector3 m_Position;
    private float m_Time;

    public override void OnCreate()
    {
        // A random starting phase keeps neighbours from bobbing in step.
        m_Time = Rng.Range(0f, LatestPhase);
        m_Position = Node.LocalPosition;
    }

    public override void OnStep()
    {
        m_Time += Time.Delta * m_Speed;
        Node.LocalPosition = m_Position.WithY(m_Amplitude * MathF.Sin(m_Time));
    }
}
