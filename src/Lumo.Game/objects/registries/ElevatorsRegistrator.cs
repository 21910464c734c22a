/*
 * Keys each elevator by its own hash and passes a floor change on to those registered.
 */
using Lumo.Application;

namespace Lumo.Objects;

/// <summary>Everything that follows the view from floor to floor.</summary>
public sealed class ElevatorsRegistrator : RegisterManagerModuleBase<ElevatorBase>
{
    public void Register(ElevatorBase elevator) => Register(elevator.HashText, elevator);

    public void Unregister(ElevatorBase elevator) => Unregister(elevator.HashText);

    public void MoveToFloor(int floor, bool silent)
    {
        // Loops over a copy, so an elevator may register or unregister during its move.
        foreach (var elevator in GetObjectsArrayCopy())
            elevator.MoveToFloor(floor, silent);
    }
}
