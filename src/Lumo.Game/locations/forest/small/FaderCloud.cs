using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A cloud that turns slowly on itself, each at a speed of its own.</summary>
public sealed class FaderCloud : Component
{
    private const float LeastSpeed = 10;
    private const float MostSpeed = 40;

    private Vector3 m_Rotation;
    private float m_Mul;

    public override void OnStart()
    {
        m_Rotation = Node.LocalEulerAngles;
        m_Mul = Rng.Range(LeastSpeed, MostSpeed);
    }

    public override void OnStep()
    {
        m_Rotation.Z += Time.Delta * m_Mul;
        Node.LocalEulerAngles = m_Rotation;
    }
}
