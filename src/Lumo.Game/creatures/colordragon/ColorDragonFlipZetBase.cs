using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>A piece of the colour dragon that changes sides in depth when the dragon turns round.</summary>
public class ColorDragonFlipZetBase : AdvancedMonoBehaviour_Old
{
    /// <summary>Its own depth scale is mirrored too.</summary>
    [Authored]
    public bool ZetInverse;
}
