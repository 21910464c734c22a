using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>The ship's back and front layers, where its parts hand their back and front pieces.</summary>
public class ShipCompositorRooting : InteractableObject
{
    [Authored]
    public Node? BackRoot;

    [Authored]
    public Node? FrontRoot;
}
