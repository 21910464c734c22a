using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>On ground that is narrow at the top: a falling thing may land some steps lower, where it fits.</summary>
public class GravityBetterFallPosition : Component
{
    /// <summary>How many heights are tried, the first landing included.</summary>
    [Authored]
    public int Count;

    [Authored]
    public float Step;

    [Authored]
    public bool UseOnlyThisCollider;
}
