using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>
/// Sends a built ship to another floor when its arrow is tapped. Unlike other travellers it does not follow the view
/// by itself: it only notes the floor the view went to.
/// </summary>
public class ConstructableShipElevator : ElevatorBase
{
    [Authored]
    private ConstructableShipBehaviourModel m_Model = null!;

    public override void Init()
    {
        base.Init();
        RefreshFloor();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        RefreshFloor();
    }

    /// <summary>A floating or sailing ship sets off; one in a finger or a holder stays.</summary>
    public void MoveToFloorOwn(int floor, bool silent)
    {
        if (m_Model.GetCurModelType() is "PostDrag" or ConstructableShipBehaviourModel.ChangeFloorKey)
        {
            m_Model.UnLockForced();
            m_Model.CreatePlacementModel(
                ConstructableShipBehaviourModel.ChangeFloorKey,
                "",
                new ConstructableShipChangeFloorPlacementParams(floor, silent)
            );
        }
        RefreshFloor();
    }

    public void RefreshFloor() => RunChilds<ShipCompositionButtonControl>(static control => control.Refresh());
}
