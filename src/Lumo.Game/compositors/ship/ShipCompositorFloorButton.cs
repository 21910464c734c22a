/*
 * Do starts a routine that switches the camera to the stored floor and sends the elevators under
 * the parent object to the same one; ShipCompositionButtonControl renews that floor through
 * SetFloor.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>An arrow of a built ship: the view and the ship set off together for the arrow's floor.</summary>
public class ShipCompositorFloorButton : PushUpInsideInteractable
{
    [Authored]
    private int m_Floor;

    public void SetFloor(int d) => m_Floor = d;

    public int GetFloor() => m_Floor;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
    }

    public override void Do() => StartRoutine(SetOff());

    private IEnumerator<Wait> SetOff()
    {
        yield return Wait.EndOfFrame;
        // Read once, after the wait, so camera and elevators get the same floor even if SetFloor
        // runs during the switch.
        var floor = m_Floor;
        CameraControll.Instance.SwitchFloor(floor, 0, false);
        if (GetParentObject() is { } ship)
        {
            foreach (var elevator in ship.Node.GetAllInChildren<ConstructableShipElevator>(includeInactive: true))
                elevator.MoveToFloorOwn(floor, false);
        }
    }
}
