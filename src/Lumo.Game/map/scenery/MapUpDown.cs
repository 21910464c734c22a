/*
 * Sets the node's height from a sine with a random starting phase; each step also sets the local Z
 * to 0, so only X can be moved by others.
 */
using Lumo.Engine;

namespace Lumo.Map;

/// <summary>Bobs on the waves.</summary>
public sealed class MapUpDown : Component
{
    [Authored]
    private float m_Amplitude = 0.08f;

    [Authored]
    private float m_Speed = 2;
    private float m_Time;

    public override void OnCreate() => m_Time = Rng.Range(0f, 30f);

    public override void OnStep()
    {
        m_Time += Time.Delta * m_Speed;
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, m_Amplitude * MathF.Sin(m_Time), 0);
    }
}
