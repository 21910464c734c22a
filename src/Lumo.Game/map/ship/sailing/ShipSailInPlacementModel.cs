/*
 * Brings the ship to its mooring, one step per Update. Construct raises the anchor and sets the
 * sails, and locks the ship unless a finger has just let it go. Update accelerates towards the
 * mooring, shortens the steps over the last unit, gives the moored look within 0.03 and finishes
 * within 0.02.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

public sealed class ShipSailInPlacementModelParams : PlacementModelBaseParams
{
    /// <summary>A ship that was let go may be grabbed again on its way.</summary>
    public bool FromMouseRelease;
}

/// <summary>The ship sails to its mooring, slows, drops anchor and furls its sails.</summary>
public sealed class ShipSailInPlacementModel() : ShipSailPlacementModelBase("ship_in_")
{
    private const float StopsWithin = 0.02f;
    private const float SlowsWithin = 1;
    private const float Haste = 1.5f;
    private const float Acceleration = 0.1f;

    private bool m_SailedIn;

    public override void Construct()
    {
        base.Construct();
        if (m_Parameters is not ShipSailInPlacementModelParams { FromMouseRelease: true })
            Ship.LockBySession(LockSession);
        RunChilds<ShipMoving>(ship => ship.Sailing(true));
    }

    public override void Update()
    {
        var distance = MathF.Abs(ToMooring);
        if (!m_SailedIn && distance < ShipDynamicBehaviourModel.MooredWithin)
        {
            RunChilds<ShipMoving>(ship => ship.Sailing(false));
            m_SailedIn = true;
        }
        if (distance <= StopsWithin)
        {
            Finalization();
            return;
        }
        // At a velocity of 0.05 the step is 0.075 from 1 unit out or more, and 0.0375 at half a
        // unit.
        var step = MathF.Min(distance, SlowsWithin) * Haste * m_Velocity;
        var wanted = Maths.Clamp(ToMooring, -CruisingSpeed, CruisingSpeed);
        // From rest, cruising speed takes half a second: 0.05 at 0.1 a second.
        m_Velocity = Maths.MoveTowards(m_Velocity, wanted, Acceleration * Time.Delta);
        Advance(step);
    }

    public override void InstantFinalization()
    {
        // Set before Finalization, so that the bodies are refreshed at the mooring.
        GetTransform().LocalPosition = Ship.GetInitialLocalPosition();
        Finalization();
    }

    public void Finalization()
    {
        ComeToRest();
        RefreshBodies();
    }
}
