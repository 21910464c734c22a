namespace Lumo.Objects;

/// <summary>The three colours of a gift box: its paper, its patterns and its ribbon.</summary>
public enum GiftVisualizationColor
{
    Main = 0,
    Sec = 1,
    Ru = 2,
}
