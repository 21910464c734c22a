using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Stiffens a joint by keeping an atom on the line between two others. It moves pinned ones too.</summary>
public class VerletInBetweanTwoAtomsConstrain : VerletConstrain
{
    [Authored]
    public float m_Tensile = 1;

    [Authored]
    public VerletAtom m_Atom = null!;

    [Authored]
    public Node m_TA = null!;

    [Authored]
    public Node m_TB = null!;

    /// <summary>How far along from the first to the second.</summary>
    [Authored]
    public float m_Proc;

    private VerletAtom m_A = null!;
    private VerletAtom m_B = null!;

    public override void OnCreate() => PostLoad();

    public override void PostLoad() => (m_A, m_B) = (m_TA.Require<VerletAtom>(), m_TB.Require<VerletAtom>());

    public override void FixedProcess(float scale)
    {
        var bend = m_Atom.Position - Maths.LerpUnclamped(m_A.Position, m_B.Position, m_Proc);
        if (bend.Length() <= Tolerance)
            return;
        var correction = bend * 0.5f * m_Tensile;
        m_Atom.Position -= correction;
        m_A.Position += correction;
        m_B.Position += correction;
    }
}
