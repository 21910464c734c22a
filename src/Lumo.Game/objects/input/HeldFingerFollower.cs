using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>
/// Moves a point along with the finger that holds this thing, from wherever the point stood when the finger came
/// down, so the point never jumps; it keeps its depth. Given an area, the point stays inside it.
/// </summary>
public sealed class HeldFingerFollower : InteractableObject
{
    [Authored]
    private Node m_Target = null!;

    /// <summary>The lower left corner of where the point may go, in its parent's space; with no upper corner, anywhere.</summary>
    [Authored]
    private Vector2 m_Min;

    [Authored]
    private Vector2 m_Max;

    private Vector2 m_Finger;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Finger = position.XY();
    }

    public override void ActionStay(Vector3 position)
    {
        var moved = position.XY() - m_Finger;
        m_Finger = position.XY();
        var at = m_Target.Position;
        m_Target.Position = new(at.X + moved.X, at.Y + moved.Y, at.Z);
        if (m_Max == m_Min)
            return;
        var local = m_Target.LocalPosition;
        m_Target.LocalPosition = new(
            Math.Clamp(local.X, m_Min.X, m_Max.X),
            Math.Clamp(local.Y, m_Min.Y, m_Max.Y),
            local.Z
        );
    }
}
