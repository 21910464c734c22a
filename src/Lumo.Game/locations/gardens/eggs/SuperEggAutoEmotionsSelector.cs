using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>An egg taken from the tray stays quiet until it rests: its resting starts its faces.</summary>
public class SuperEggAutoEmotionsSelector : AnimalsAutoSelector
{
    public override void SetGame() { }
}
