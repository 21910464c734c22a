namespace Lumo.Compositors;

/// <summary>One star of the snowman kit's row.</summary>
public class SnowmanCompositorStar : CompositorStar;
