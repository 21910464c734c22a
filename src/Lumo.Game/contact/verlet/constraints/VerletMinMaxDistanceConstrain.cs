using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A slack link that only keeps two atoms from getting too near or too far. It moves pinned ones too.</summary>
public class VerletMinMaxDistanceConstrain : VerletDistanceConstrain
{
    [Authored]
    public float m_Min;

    [Authored]
    public float m_Max;

    public override void FixedProcess(float scale)
    {
        var span = m_A.Position - m_B.Position;
        var length = MathF.Max(span.Length(), ShortestLength);
        var error = length - Maths.Clamp(length, m_Min * scale, m_Max * scale);
        var correction = span * error * m_Tensile / length;
        m_A.Position -= correction;
        m_B.Position += correction;
    }
}
