using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Ground that a flyer passes through until it has struck a marked collider.</summary>
public class PandoraBallSkipTillCollision : PandoraBallMarker
{
    /// <summary>Which way a dragon that comes down here is turned: mirrored when unset, as drawn when set.</summary>
    [Authored]
    public bool Right;
}
