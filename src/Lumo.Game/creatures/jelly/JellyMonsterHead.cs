using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>
/// Keeps the jelly monster's head on its wobbling body: across, between two points of the soft body; up, with the
/// top of its bounce. It runs once everything else has moved this frame.
/// </summary>
public class JellyMonsterHead : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected Node m_Root = null!;

    [Authored]
    protected Node m_2 = null!;

    [Authored]
    protected Node m_3 = null!;

    [Authored]
    protected Node m_LineRoot = null!;

    /// <summary>How much the head follows the first point rather than the second.</summary>
    [Authored]
    protected float m_Func = 0.5f;

    /// <summary>Scales the sideways follow; -1 mirrors it.</summary>
    [Authored]
    protected float m_Direction = 1;

    protected float m_Pow = 1;

    public override void OnLateStep()
    {
        var x2 = m_Root.ToLocal(m_2.Position).X;
        var x3 = m_Root.ToLocal(m_3.Position).X;
        var y = m_Root.ToLocal(m_LineRoot.Position).Y;
        var x = m_Direction * (x2 * m_Func + x3 * (1 - m_Func));
        Node.LocalPosition = new Vector3(x, y, Node.LocalPosition.Z);
    }
}
