using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>The ground drill, and any drill built into the thing, falls silent in the tray.</summary>
public class GroundDrillSelectificator : SelificatorBase
{
    public override void SetGui() => RunChilds<GroundDrill>(static drill => drill.StopAllAudio());
}
