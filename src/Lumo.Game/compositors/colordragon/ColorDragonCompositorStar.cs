namespace Lumo.Compositors;

/// <summary>One star of the dragon kit's row.</summary>
public class ColorDragonCompositorStar : CompositorStar;
