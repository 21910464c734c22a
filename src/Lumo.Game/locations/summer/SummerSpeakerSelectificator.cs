using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>A speaker put away in the tray falls silent, and stays so when it is taken out again.</summary>
public class SummerSpeakerSelectificator : SelificatorBase
{
    public override void SetGui()
    {
        base.SetGui();
        RunChilds<SummerSpeaker>(static speaker => speaker.SetSpeakerState(false, silent: true));
    }
}
