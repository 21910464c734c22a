using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A ground drill at rest works on while it has a rider.</summary>
public class DrillToolIdleGroundPlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        if (((DrillBehaviourModel)m_Parent).IsCharacterSnapped())
            m_Parent.CreatePlacementModel("DrillIdle", "");
        else
            base.Construct();
    }
}
