/*
 * Construct frees the spear from its parent and records its position and angles, and from then on
 * Update moves those records and copies them to the node. When the time runs out, or on
 * InstantFinalization, the spear is destroyed.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A thrown spear flies off point first, leaning ever further from upright, and is gone after a while.</summary>
public class SpearFlyPlacementModel : StandardDynamicPlacementModel
{
    private const float FlightTime = 5;
    private const float Speed = 10;
    private const float TurnSpeed = 20;
    private const float GrowTime = 0.3f;

    private Vector3 m_Position;

    /// <summary>The spear's world turn in degrees.</summary>
    private Vector3 m_Direction;

    /// <summary>Seconds of flight left.</summary>
    private float m_Time;

    public override void Construct()
    {
        m_Time = FlightTime;
        var spear = GetTransform();
        spear.EnableBodies(false, HashText);
        m_Parent.LockBySession("SpearFly_" + HashText);
        spear.SetParent(null, keepWorld: true);
        m_Position = spear.Position;
        m_Direction = spear.EulerAngles;
        // Detaching keeps the world size, so any other scale is eased to one here.
        TweenAdaptive.Begin(spear).Stop().LocalScale(Vector3.One, GrowTime).Go();
        SetProcessing(true);
    }

    public override void Update()
    {
        var spear = GetTransform();
        var step = Time.Delta;
        // The spear's point lies along its own Y axis, so its present turn gives the direction of
        // flight.
        var along = Vector3.Transform(Vector3.UnitY, Rotations.FromEuler(m_Direction));
        m_Position += along * Speed * step;
        spear.Position = m_Position;
        spear.EulerAngles = m_Direction;
        // Brings the angle below zero for a lean to the other side: 350 becomes -10, and a step of
        // 0.05 seconds takes it to -11. Left at 350 it would turn to 351, back towards upright.
        if (m_Direction.Z > 180)
            m_Direction.Z -= 360;
        // It turns on the way it leans already.
        m_Direction.Z += m_Direction.Z >= 0 ? TurnSpeed * step : -TurnSpeed * step;
        m_Time -= step;
        if (m_Time < 0)
            Finalization();
    }

    public override void InstantFinalization() => Finalization();

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }

    public void Finalization()
    {
        // Stops the updates before the node they move is destroyed.
        Destruct();
        GameObjectHelper.SafeDestroyObject(GetTransform());
    }
}
