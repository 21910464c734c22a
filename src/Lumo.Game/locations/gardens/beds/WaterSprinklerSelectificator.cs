using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>A sprinkler put away in the tray is off, and stays off when it is taken out again.</summary>
public class WaterSprinklerSelectificator : SelificatorBase
{
    public override void SetGui()
    {
        base.SetGui();
        RunChilds<WaterSprinkler>(static sprinkler => sprinkler.SetSprinklerState(false, silent: true));
    }
}
