using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>The soil of a plant-house pot: water poured to 90 % in one go makes its flower grow.</summary>
public sealed class PlantHouseLC : LiquidContainer
{
    public const int GrowingRate = 90;

    [Authored]
    private PlantHouseIC m_PlantHouse = null!;

    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        if (GetLiquidFillRate() >= GrowingRate)
            m_PlantHouse.CreateFlower();
        return base.ChangeLiquidLevel(delta, source, parameters, color, ignoreDeltaForColor);
    }

    /// <summary>Water that fell short of growing anything soaks away once the pouring stops.</summary>
    public override void EndToBePoured(LiquidContainer master)
    {
        base.EndToBePoured(master);
        if (GetLiquidFillRate() >= GrowingRate)
            return;
        Log.Debug("---Reset liquid value");
        m_LiquidValue = 0;
        PassLiquidParameters(null);
    }
}
