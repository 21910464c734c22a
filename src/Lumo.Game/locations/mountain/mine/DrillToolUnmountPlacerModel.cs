using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Taken off someone, a ridden ground drill comes down with its rider and works on.</summary>
public class DrillToolUnmountPlacerModel : StandardForcedUnmountPlacementModel
{
    public override void Construct()
    {
        if (((DrillBehaviourModel)m_Parent).RiderParams() is { } rider)
            m_Parent.CreatePlacementModel("DrillGravity", "", rider);
        else
            base.Construct();
    }
}
