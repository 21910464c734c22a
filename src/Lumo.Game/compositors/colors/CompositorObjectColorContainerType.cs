namespace Lumo.Compositors;

/// <summary>Which palette a tinted part takes its colours from. Saves hold the numbers.</summary>
public enum CompositorObjectColorContainerType
{
    HouseColor,
    HouseRandomizator,
    DragonColor,
    DragonColorAlternate,
    DragonColorAlternate2,
    Undefined,
}
