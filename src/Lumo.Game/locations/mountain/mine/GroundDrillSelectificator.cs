using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>The ground drill falls silent in the tray.</summary>
public class GroundDrillSelectificator : SelificatorBase
{
    public override void SetGui() => Run<GroundDrill>(static drill => drill.StopAllAudio());
}
