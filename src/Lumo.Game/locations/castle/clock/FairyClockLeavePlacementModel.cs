using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The fairy's way out of the clock, which asks nothing of her yet.</summary>
public class FairyClockLeavePlacementModel : StandardDynamicPlacementModel
{
    public override void Construct()
    {
        Log.Debug("placement model");
        base.Construct();
    }
}
