using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A cradle picked up stops rocking.</summary>
public class BabyBedDraggingPlacementModel : InputObjForGUIDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        (m_Parent as BabyBedBehaviourModel)?.Drag();
    }
}
