/*
 * Follows a finger along x, one step per ProcessMovement call, and keeps the ship on the seaward
 * side of its mooring. The finger's last movement is stored as inertion in the behaviour model,
 * where the sailing models take it up as their starting speed. Beyond 1.5 units from the mooring
 * ShipMoving starts the sail-out; InstantFinalization sends the ship back in instead.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>A finger pulls the ship from its mooring. Pulled far enough, it leaves.</summary>
public sealed class ShipDragPlacementModel : StandardStaticdraggingPlacementModel
{
    private const float TopSpeed = 15;
    private const float LeavesBeyond = 1.5f;

    private Vector3 m_PositionTarget;
    private Vector3 m_LocalPosition;
    private Vector3 m_PrevPosition;

    private ShipDynamicBehaviourModel Ship => (ShipDynamicBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        m_PositionTarget = m_LocalPosition = GetTransform().LocalPosition;
    }

    public override void InputActionDown(Vector2 position, int finger)
    {
        base.InputActionDown(position, finger);
        m_StartDragPosition = position;
        m_PrevPosition = position.WithZ(0);
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        Ship.SetInertion(finger.X - m_PrevPosition.X);
        m_PrevPosition = finger;
        var mooring = Ship.GetInitialLocalPosition().X;
        var x = m_LocalPosition.X + finger.X - m_StartDragPosition.X;
        m_StartDragPosition = finger.XY();
        // With the sea to the right and the mooring at 2, an x of 1.7 becomes 2.
        m_PositionTarget = m_LocalPosition.WithX(
            Ship.IsRightDirection() ? MathF.Max(x, mooring) : MathF.Min(x, mooring)
        );
        // At 60 frames a second the ship moves at most 0.25 units a frame, however fast the finger
        // is.
        m_LocalPosition = Maths.MoveTowards(m_LocalPosition, m_PositionTarget, TopSpeed * Time.Delta);
        GetTransform().LocalPosition = m_LocalPosition;

        var sailed = MathF.Abs(mooring - m_LocalPosition.X);
        RunChilds<ShipMoving>(ship => ship.Sailing(sailed > ShipDynamicBehaviourModel.MooredWithin));
        if (sailed > LeavesBeyond)
            RunChilds<ShipMoving>(ship => ship.SailOut());
    }

    public override void InstantFinalization()
    {
        // Cleared first, so the ship sails in from rest.
        Ship.SetInertion(0);
        Ship.StartSailIn(fromMouseRelease: false);
    }
}
