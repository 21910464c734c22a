namespace Lumo.Compositors;

/// <summary>The parts a dragon house is built from: its part type, its strip and its colour. Saves hold the numbers.</summary>
public enum DragonHouseViewType
{
    Body,
    Window,
    Head,
    Tail,
    Antena,
    Undefined,
}
