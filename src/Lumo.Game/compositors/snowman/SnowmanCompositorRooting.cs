using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>The two layers of a snowman that parts hang their back and front pieces in, behind and before its body.</summary>
public class SnowmanCompositorRooting : InteractableObject
{
    [Authored]
    public Node BackRoot = null!;

    [Authored]
    public Node FrontRoot = null!;
}
