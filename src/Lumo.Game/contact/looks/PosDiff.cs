using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Contact;

/// <summary>Poses an animator by where this node is within a range around its parent.</summary>
public sealed class PosDiff : Component
{
    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private Vector2 m_Range;

    [Authored]
    private float m_RMul = 1;

    public override void OnStep()
    {
        var share = Node.LocalPosition.XY() / m_Range * m_RMul;
        m_Animator.SetFloat("PosX", share.X);
        m_Animator.SetFloat("PosY", share.Y);
    }
}
