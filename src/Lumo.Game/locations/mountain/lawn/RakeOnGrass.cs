using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A rake that throws up grass only while it is drawn across the lawn, not while it is held still.</summary>
public class RakeOnGrass : LawnMoverInteractionComponent
{
    private const float LeastMove = 0.01f;

    protected Vector3 m_Position;
    protected Vector3 m_NextPosition;

    public override void ActionDown(Vector3 position, int finger)
    {
        m_Position = m_NextPosition = position;
        base.ActionDown(position, finger);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_NextPosition = position;
    }

    public override void EmitionStay(bool emit)
    {
        Emit(emit && Vector2.Distance(m_NextPosition.XY(), m_Position.XY()) > LeastMove);
        m_Position = m_NextPosition;
    }

    public override void Emit(bool e) => EmitParticles(e);
}
