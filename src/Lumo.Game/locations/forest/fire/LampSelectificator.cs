using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>A lamp goes dark in the tray and lights again from its diamond when it comes back.</summary>
public class LampSelectificator : SelificatorBase
{
    public override void SetGui() => RunChilds<LampSH>(static lamp => lamp.ToggleLamp(false));

    public override void SetGame() => RunChilds<LampSH>(static lamp => lamp.ToggleLamp(true));
}
