using Lumo.Creatures;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The ball flies home on its wings. It is no dragon: the calls of the place do not count it among their flyers.</summary>
public class PandoraBallAutoFlyPlacementModel : LeviathanInertionAutoFlyPlacementModel
{
    public override void Construct()
    {
        if (Caller is null)
            return;
        base.Construct();
        ColorDragonLogic.Instance?.UnregisterAutoFly(m_Parent);
    }
}
