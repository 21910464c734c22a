using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// While a finger holds the dragon's head, the head turns from the end of the neck towards a point ahead of its mouth, so
/// that it breathes its fire out in front of it wherever on the head it was pressed.
/// </summary>
public class ColorDragonHeadRotation : InteractableObject
{
    /// <summary>How far the head turns beyond the line to its point, so the mouth rather than the crown faces it.</summary>
    private const float MouthLead = 30;

    [Authored]
    private Node m_Transform = null!;

    /// <summary>The point the head looks at, ahead of the mouth.</summary>
    [Authored]
    private Node m_To = null!;

    [Authored]
    private AdvancedLineOnTransforms m_Line = null!;

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var d = (m_To.Position - m_Line.GetPreEndPosition()).XY();
        var right = d.X > 0;
        var angle = Vectors.Angle(d);
        var turn = right ? -90 - angle + MouthLead : -90 - angle - MouthLead;
        if (GetParentObject()?.Get<ColorDragonFlipDragger>() is { } dragger && dragger.GetFlip())
        {
            right = !right;
            turn = 180 - turn;
        }
        m_Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        m_Transform.LocalScale = right ? new Vector3(1, -1, 1) : Vector3.One;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Transform.LocalEulerAngles = Vector3.Zero;
        m_Transform.LocalScale = Vector3.One;
    }
}
