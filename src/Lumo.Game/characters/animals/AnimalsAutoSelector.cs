namespace Lumo.Characters;

/// <summary>Keeps an animal from calling out while it waits in the tray.</summary>
public class AnimalsAutoSelector : SelificatorBase
{
    public override void SetGui() => Run<AnimalsAutoEmotions>(static emotions => emotions.StopAuto());

    public override void SetGame() => Run<AnimalsAutoEmotions>(static emotions => emotions.StartAuto());
}
