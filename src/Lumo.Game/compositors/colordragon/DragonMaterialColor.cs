namespace Lumo.Compositors;

/// <summary>A swatch in the dragon's strip, coloured like the dragon's parts.</summary>
public class DragonMaterialColor : CompositorMaterialColor;
