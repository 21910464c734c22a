namespace Lumo.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct ColliderHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>The gap between a collider and a circle, negative when they overlap, and its end on the collider.</summary>
public readonly record struct ColliderGap(float Distance, Vector2 Point);

/// <summary>Finds the enabled colliders of active nodes, by layer mask, as they stand at this very moment.</summary>
public static class Colliders
{
    public const int AllLayers = -1;

    /// <summary>Hits no farther apart than this are equally near, and depth decides.</summary>
    private const float Tie = 1e-5f;

    /// <summary>The collider that holds the point; of several, the one with the smallest z there.</summary>
    public static Collider? At(Vector2 point, int mask = AllLayers)
    {
        Collider? front = null;
        using var candidates = On(mask);
        foreach (var collider in candidates.List)
        {
            if (collider.Contains(point) && IsBefore(collider, front, point))
                front = collider;
        }
        return front;
    }

    /// <summary>The first collider along a ray. One that holds the origin is hit there.</summary>
    public static ColliderHit? Raycast(Vector2 origin, Vector2 direction, float length, int mask = AllLayers)
    {
        direction = direction.Normalized();
        ColliderHit? first = null;
        using var candidates = On(mask);
        foreach (var collider in candidates.List)
        {
            var distance = collider.Contains(origin) ? 0 : collider.Cast(origin, direction);
            if (distance > length || float.IsInfinity(distance))
                continue;
            var point = origin + direction * distance;
            if (
                first is not { } best
                || distance < best.Distance - Tie
                || (distance <= best.Distance + Tie && IsBefore(collider, best.Collider, point))
            )
                first = new ColliderHit(collider, point, distance);
        }
        return first;
    }

    /// <summary>The nearest collider that a line of sight passes through, each lying in its node's plane.</summary>
    public static Collider? Along(Ray sight, int mask = AllLayers)
    {
        Collider? front = null;
        var nearest = float.PositiveInfinity;
        using var candidates = On(mask);
        foreach (var collider in candidates.List)
        {
            if (
                sight.DistanceToPlane(collider.Node.Position, collider.Node.Forward) is { } distance
                && distance < nearest
                && collider.Contains(sight.At(distance).XY())
            )
                (front, nearest) = (collider, distance);
        }
        return front;
    }

    /// <summary>The signed distance from a collider's outline to a circle's, switched on or not.</summary>
    public static ColliderGap Distance(Collider collider, CircleCollider circle)
    {
        var outline = collider.Outline;
        var centre = circle.Outline[0];
        if (outline.IsEmpty)
            return new ColliderGap(float.PositiveInfinity, centre);
        var nearest = Outlines.Nearest(outline, centre);
        var distance = Vector2.Distance(nearest, centre) * (Outlines.Encloses(outline, centre) ? -1 : 1);
        var rounding = collider.Rounding;
        return new ColliderGap(
            distance - rounding - circle.Rounding,
            nearest + (centre - nearest).Normalized() * rounding
        );
    }

    internal static List<Collider> OnLayer(int layer) => Runtime.Current.System<Registry>().ByLayer[layer];

    private static Scratch<Collider> On(int mask)
    {
        var found = Scratch<Collider>.Rent();
        for (var rest = mask; rest != 0; rest &= rest - 1)
        {
            foreach (var collider in OnLayer(BitOperations.TrailingZeroCount(rest)))
            {
                if (collider.Enabled && collider.Node.IsActive)
                    found.List.Add(collider);
            }
        }
        return found;
    }

    private static bool IsBefore(Collider collider, Collider? other, Vector2 point) =>
        other == null || collider.DepthAt(point) < other.DepthAt(point);

    /// <summary>By layer, so that a search for ground costs the same however many loose things have outlines.</summary>
    private sealed class Registry : EngineSystem
    {
        public List<Collider>[] ByLayer { get; } =
        [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<Collider>())];
    }
}
