namespace Lumo.Compositors;

/// <summary>The button beside the wind toy's workbench that opens its kit.</summary>
public class WindCompositorButton : DragonHouseComposeButton;
