using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>
/// Moves a point along with the finger that holds this thing, from wherever the point stood when the finger came
/// down, so the point never jumps; it keeps its depth.
/// </summary>
public sealed class HeldFingerFollower : InteractableObject
{
    [Authored]
    private Node m_Target = null!;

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
    }
}
