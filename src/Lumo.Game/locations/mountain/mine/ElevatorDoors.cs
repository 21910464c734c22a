using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The doors of a lift's car: they shut as the car sets off for another floor and open once it has arrived.</summary>
public sealed class ElevatorDoors : ElevatorBase
{
    [Authored]
    private AnimatedDoors m_Doors = null!;

    [Authored]
    private Elevator m_Elevator = null!;

    /// <summary>Seconds the doors stay shut after the car has come to rest, while its dust settles.</summary>
    [Authored]
    private float m_OpenDelay = 1.5f;

    public override void MoveToFloor(int floor, bool silent)
    {
        var leaves = !silent && floor != m_Floor;
        base.MoveToFloor(floor, silent);
        if (silent)
        {
            StopAllRoutines();
            m_Doors.Refresh(true);
        }
        else if (leaves)
        {
            StopAllRoutines();
            m_Doors.SetOn(false, silent: false);
            StartRoutine(OpenOnArrival());
        }
    }

    private IEnumerator<Wait> OpenOnArrival()
    {
        // The car hears of the new floor in the same call, perhaps after these doors.
        yield return Wait.Frame;
        yield return Wait.Until(() => !m_Elevator.IsTravelling());
        yield return Wait.Seconds(m_OpenDelay);
        m_Doors.Refresh(silent: false);
    }
}
