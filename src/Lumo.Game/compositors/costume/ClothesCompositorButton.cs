namespace Lumo.Compositors;

/// <summary>The button beside the costume workshop's round rug that opens the costume kit.</summary>
public class ClothesCompositorButton : DragonHouseComposeButton;
