using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A link that keeps two atoms as far apart as they are at rest.</summary>
public class VerletDistanceConstrain : VerletConstrain
{
    protected const float ShortestLength = 1e-5f;

    /// <summary>A link this near to straight up against gravity stands on end.</summary>
    private const float OnEnd = 0.9f;

    /// <summary>How far aside a link on end is nudged.</summary>
    private const float Nudge = 0.02f;

    /// <summary>The share of the error by which each end moves: at 0.5 two free ends just meet the length.</summary>
    [Authored]
    public float m_Tensile = 1;

    [Authored]
    public Node m_TA = null!;

    [Authored]
    public Node m_TB = null!;

    [Authored]
    public bool m_AcceptControllable;

    [Authored]
    public float m_DistanceMul = 1;

    protected VerletAtom m_A = null!;
    protected VerletAtom m_B = null!;
    protected float m_Distance;

    public override void OnCreate() => PostLoad();

    public override void PostLoad()
    {
        (m_A, m_B) = (m_TA.Require<VerletAtom>(), m_TB.Require<VerletAtom>());
        m_Distance = Vector2.Distance(m_TA.Position.XY(), m_TB.Position.XY());
    }

    public override void FixedProcess(float scale)
    {
        var span = m_A.Position - m_B.Position;
        var length = MathF.Max(span.Length(), ShortestLength);
        var error = length - m_Distance * scale * m_DistanceMul;
        if (MathF.Abs(error) <= Tolerance)
            return;
        var correction = span * error * m_Tensile / length;
        if (Yields(m_A))
            m_A.Position -= correction;
        if (Yields(m_B))
            m_B.Position += correction;
    }

    /// <summary>Whether the free end stands on the other, nearly straight up against gravity: balanced, not at rest.</summary>
    public bool StandsOnEnd(Vector2 gravity)
    {
        var span = m_B.Position - m_A.Position;
        if (m_B.Stable || gravity == Vector2.Zero || span.Length() < ShortestLength)
            return false;
        return Vector2.Dot(span.Normalized(), -gravity.Normalized()) > OnEnd;
    }

    /// <summary>Moves the free end a little aside, so that gravity brings it down.</summary>
    public void Topple(Vector2 gravity) => m_B.Position += new Vector2(gravity.Y, -gravity.X).Normalized() * Nudge;

    private bool Yields(VerletAtom atom) => !atom.Stable || (m_AcceptControllable && atom.Controllable);
}
