using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Let go, a ridden ground drill comes down with its rider and works on; a free one falls as anything does.</summary>
public class DrillToolStandardGravityPlacementModel : StandardGravityPlacementModel
{
    public override void Construct()
    {
        if (((DrillBehaviourModel)m_Parent).RiderParams() is { } rider)
            m_Parent.CreatePlacementModel("DrillGravity", "", rider);
        else
            base.Construct();
    }
}
