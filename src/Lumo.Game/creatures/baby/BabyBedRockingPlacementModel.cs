using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A cradle that has landed starts to rock.</summary>
public class BabyBedRockingPlacementModel : StandardGravityPlacementModel
{
    public override void AllTweensFinished()
    {
        base.AllTweensFinished();
        (m_Parent as BabyBedBehaviourModel)?.Rock();
    }
}
