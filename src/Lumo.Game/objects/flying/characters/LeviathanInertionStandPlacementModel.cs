using Lumo.Characters;
using Lumo.Creatures;

namespace Lumo.Objects;

/// <summary>A winged character stands on the ground, where callers may find it.</summary>
public class LeviathanInertionStandPlacementModel : CharacterIdleStandingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        ColorDragonLogic.Instance?.RegisterStanding(m_Parent);
    }

    public override void Destruct()
    {
        ColorDragonLogic.Instance?.UnregisterStanding(m_Parent);
        base.Destruct();
    }
}
