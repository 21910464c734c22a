using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>Turns a dragon's head along the last span of its neck, and shows it the other way round once it bends back.</summary>
public class DragonHeadRotator : AdvancedMonoBehaviour_Old
{
    /// <summary>The atom the head looks away from its neck toward.</summary>
    [Authored]
    private Node m_DirAtom = null!;

    [Authored]
    private Node m_CenAtom = null!;

    [Authored]
    private float m_ZRotationStart;

    [Authored]
    private float m_ZRotationMul = 1;

    /// <summary>What is added to the turn while the head is shown mirrored.</summary>
    [Authored]
    private float m_ZRotationOnFlip;

    public bool m_Flip;

    public void SetFlip(bool f) => m_Flip = f;

    public override void OnStep()
    {
        var d = m_DirAtom.Position - m_CenAtom.Position;
        var x = m_Flip ? -d.X : d.X;
        var angle = Maths.Repeat(MathF.Atan2(x, d.Y) * Maths.ToDegrees, 360);
        var mirrored = x < 0;
        Node.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
        var z = m_ZRotationStart - angle * m_ZRotationMul + (mirrored ? m_ZRotationOnFlip : 0);
        Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = z };
    }
}
