using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The drag of a box; the one hiding under it stands up as it is picked up.</summary>
public class DiamondBoxDraggingPlacementModel : InputObjForGUIDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        if (
            m_Parent is DiamondBoxBehaviourModel box
            && RegisterManager.Find<SpecificKeyRegistrator>()?.GetObjectByKey(box.GetKey())
                is UnderBoxHiderCharacterSnapperHolder seat
        )
            seat.SetStand(true, silent: false);
    }
}
