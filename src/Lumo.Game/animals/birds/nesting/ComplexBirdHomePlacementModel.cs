/*
 * Flies a bird to the outside point of its nest box on the inherited zigzag, then hands over to
 * HomeIdle. Construct takes the target once, but each fixed step looks for the box again and falls
 * back to PostDrag when there is none.
 */
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A bird flies to the entrance of the nest box that is its own.</summary>
public class ComplexBirdHomePlacementModel : BeeZigZagPointNearStatePlacementModel
{
    /// <summary>So near the entrance the bird slips inside.</summary>
    private const float Reach = 0.05f;

    private readonly float m_Begun = Time.Now;

    public override void SetFlip(bool flip)
    {
        if (BirdFlights.MayTurn(m_Begun))
            base.SetFlip(flip);
    }

    public override int? KeptToFloor() => BirdFlights.FloorOf(m_NextPosition);

    public override void Construct()
    {
        m_Target = Box()?.GetHomeOutsideTransform();
        ZigZagConstruct();
    }

    public override void FixedUpdate()
    {
        if (Box() is null)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        base.FixedUpdate();
        // Depth is left out: 0.04 away in X counts as arrived, whatever the Z.
        if (Vector2.Distance(m_Position.XY(), m_NextPosition.XY()) < Reach)
            m_Parent.CreatePlacementModel("HomeIdle");
    }

    public override Vector3 GetRandomPoint() => m_Target.Exists() ? m_Target.Position : GetTransform().Position;

    public override void InstantFinalization()
    {
        m_Parent.CreatePlacementModel("HomeIdle");
        m_Parent.InstantFinalization();
    }

    /// <summary>
    /// Null also when a box is found but its HasBird is false, which ends the flight just as a
    /// missing box does.
    /// </summary>
    private NesterMaster? Box() => m_Parent.Get<NesterSlave>()?.GetMaster();
}
