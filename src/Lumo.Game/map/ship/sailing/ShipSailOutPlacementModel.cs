/*
 * Drives the ship seaward until it is the out distance from its mooring, and asks the game state
 * for the map when the clock runs out or the ship is out, whichever comes first. m_TimeCheck is
 * true until that request, so Update makes it once. Construct locks the ship and ComeToRest
 * unlocks it.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>The ship gathers speed towards the open sea, and the map follows.</summary>
public sealed class ShipSailOutPlacementModel() : ShipSailPlacementModelBase("ship_out_")
{
    private const float SecondsUntilMap = 1.7f;
    private const float Acceleration = 0.05f;
    private const float FramesPerSecond = 60;

    private bool m_SailingStatus;
    private bool m_TimeCheck = true;
    private float m_Time = SecondsUntilMap;

    public override void Construct()
    {
        base.Construct();
        Ship.LockBySession(LockSession);
    }

    public override void Update()
    {
        if (m_TimeCheck && (m_Time -= Time.Delta) <= 0)
            AskForMap();
        var sailed = MathF.Abs(ToMooring);
        if (!m_SailingStatus && sailed > ShipDynamicBehaviourModel.MooredWithin)
        {
            RunChilds<ShipMoving>(ship => ship.Sailing(true));
            m_SailingStatus = true;
        }
        if (sailed < Ship.GetOutDistance())
        {
            // Velocity is in units a frame, so 0.05 makes 3 units a second at any frame rate. From
            // rest it takes one second to reach, and the ship has made about 3.6 units when the
            // clock runs out.
            var step = m_Velocity * FramesPerSecond * Time.Delta;
            m_Velocity = Maths.MoveTowards(m_Velocity, Ship.Seaward * CruisingSpeed, Acceleration * Time.Delta);
            Advance(step);
            return;
        }
        RunChilds<ShipMoving>(ship => ship.SelectIsland());
        Finalization();
        // A ship turned back while arriving is out before its time is up, and touches are already off.
        if (m_TimeCheck)
            AskForMap();
    }

    public override void InstantFinalization()
    {
        GetTransform().LocalPosition = Ship.OutPosition;
        Finalization();
        AskForMap();
    }

    public void Finalization()
    {
        ComeToRest();
        RunChilds<MovingColliderRefresh>(deck => deck.Refresh());
    }

    /// <summary>
    /// Stops the clock before asking; in a state other than GamePlayState the cast gives null and
    /// nothing is asked.
    /// </summary>
    private void AskForMap()
    {
        m_TimeCheck = false;
        (StateManager.Instance.GetState() as GamePlayState)?.OnShip();
    }
}
