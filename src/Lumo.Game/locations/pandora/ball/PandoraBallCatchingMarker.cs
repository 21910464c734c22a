using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Air where a ball flying one way may be caught by one of the players standing under the hub.</summary>
public class PandoraBallCatchingMarker : PandoraBallMarker
{
    [Authored]
    public Node Hub = null!;

    /// <summary>It serves balls flying to the right; unset, those flying to the left.</summary>
    [Authored]
    public bool Right;
}
