/*
 * Lets a thing wander by adding a RandomZigZagEntity to its node for as long as the model lasts.
 * Construct copies the numbers of ZigZagPlacementParams into the entity and gives it an area: the
 * one in the parameters, or a capsule made where the thing is. Destruct takes away the entity, and
 * the capsule only if it was made here.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>How a drifting thing wanders; see <see cref="RandomZigZagEntity"/> for the meaning of each number.</summary>
public class ZigZagPlacementParams() : PlacementModelBaseParams
{
    public float m_Speed = 0.004f;
    public float m_InertionV = 0.15f;
    public float m_InertionNormalization = 0.03f;
    public int m_IterationsChangeTime = 50;
    public PhysicsCapsule? m_Area;
    public float m_Pow = 1;
    public float m_SpeedDistance;
    public float m_SpeedDistanceLimitation;

    public ZigZagPlacementParams(
        int iterations,
        float speed,
        float inertionV,
        float inertionN,
        int iterationsTime,
        PhysicsCapsule? area,
        float pow,
        bool checkDistance
    )
        : this()
    {
        (m_Speed, m_InertionV, m_InertionNormalization) = (speed, inertionV, inertionN);
        (m_IterationsChangeTime, m_Area, m_Pow) = (iterationsTime, area, pow);
        // Without the check both distance numbers keep their default of 0.
        if (checkDistance)
            (m_SpeedDistance, m_SpeedDistanceLimitation) = (
                RandomZigZagEntity.HurryFrom,
                RandomZigZagEntity.HurryLimit
            );
    }
}

/// <summary>A cloud that was let go drifts to and fro about that place.</summary>
public class StandardZigZagPlacementModel : StandardStaticPlacementModelBase
{
    private const float AreaRadius = 0.4f;

    private RandomZigZagEntity? m_Entity;
    /// <summary>
    /// Set only when the parameters brought no area. This model then owns the capsule's node and
    /// destroys it; an area passed in is left alone.
    /// </summary>
    private PhysicsCapsule? m_OwnArea;

    public override void Construct()
    {
        // Parameters that are missing or of another type give the default drift.
        var flight = m_Parameters as ZigZagPlacementParams ?? new ZigZagPlacementParams();
        m_Entity = GetTransform().Add<RandomZigZagEntity>();
        m_Entity.m_Speed = flight.m_Speed;
        m_Entity.m_InertionV = flight.m_InertionV;
        m_Entity.m_InertionNormalization = flight.m_InertionNormalization;
        m_Entity.m_IterationsChangeTime = flight.m_IterationsChangeTime;
        m_Entity.m_Pow = flight.m_Pow;
        m_Entity.m_SpeedDistance = flight.m_SpeedDistance;
        m_Entity.m_SpeedDistanceLimitation = flight.m_SpeedDistanceLimitation;
        m_Entity.SetBody(flight.m_Area ?? (m_OwnArea = MakeArea()));
    }

    public override void Destruct()
    {
        base.Destruct();
        m_OwnArea?.Node.Destroy();
        if (!m_Entity.Exists())
            return;
        // It lingers until the end of the frame, and must not pull against the next model.
        m_Entity.Enabled = false;
        m_Entity.Destroy();
    }

    private PhysicsCapsule MakeArea()
    {
        var node = GetTransform();
        // A thing let go outside the height of the current floor is first moved to the nearer
        // edge, and the area is then centred there. With YMin 0 and YMax 5, a thing at 7 goes to
        // 5. Without a camera or a floor it stays where it is.
        if (CameraControll.Instance.OrNull()?.Floorer.GetCurrentFloorRect() is { } floor)
            node.Position = node.Position.WithY(Maths.Clamp(node.Position.Y, floor.YMin, floor.YMax));
        // The area gets a node of its own, not one under the thing, or it would travel along with
        // the drift it is there to bound.
        var area = new Node("ZigZagArea") { Position = node.Position }.Add<PhysicsCapsule>();
        area.SetRadius(AreaRadius);
        return area;
    }
}
