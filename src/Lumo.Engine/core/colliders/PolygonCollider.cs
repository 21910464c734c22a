namespace Lumo.Engine;

/// <summary>A collider of any outline that does not cross itself, in either winding.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    /// <summary>The corners in the node's space. Assign a new array to change them.</summary>
    [Authored]
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = [];

    private protected override ReadOnlySpan<Vector2> LocalCorners => Points;
}
