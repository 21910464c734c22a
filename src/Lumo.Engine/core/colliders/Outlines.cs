namespace Lumo.Engine;

/// <summary>Plane geometry on a closed loop of points.</summary>
internal static class Outlines
{
    public static bool Encloses(ReadOnlySpan<Vector2> loop, Vector2 point)
    {
        var inside = false;
        for (int i = 0, before = loop.Length - 1; i < loop.Length; before = i++)
        {
            var (a, b) = (loop[before], loop[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The point of a loop that is not empty nearest to the given one.</summary>
    public static Vector2 Nearest(ReadOnlySpan<Vector2> loop, Vector2 point)
    {
        var nearest = loop[0];
        for (int i = 0, before = loop.Length - 1; i < loop.Length; before = i++)
        {
            var edge = loop[i] - loop[before];
            var lengthSquared = edge.LengthSquared();
            var along = lengthSquared > 0 ? Vector2.Dot(point - loop[before], edge) / lengthSquared : 0;
            var candidate = loop[before] + edge * Math.Clamp(along, 0, 1);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }

    /// <summary>How many lengths of the direction lie between the origin and the first edge; infinity for none.</summary>
    public static float Cast(ReadOnlySpan<Vector2> loop, Vector2 origin, Vector2 direction)
    {
        var nearest = float.PositiveInfinity;
        for (int i = 0, before = loop.Length - 1; i < loop.Length; before = i++)
        {
            // Neighbouring edges judge their shared corner by the same number, so no ray slips between them.
            var (a, b) = (loop[before] - origin, loop[i] - origin);
            var (sideA, sideB) = (Cross(direction, a), Cross(direction, b));
            if (sideA == sideB || (sideA > 0 && sideB > 0) || (sideA < 0 && sideB < 0))
                continue;
            var along = Vector2.Dot(a + (b - a) * (sideA / (sideA - sideB)), direction) / direction.LengthSquared();
            if (along >= 0 && along < nearest)
                nearest = along;
        }
        return nearest;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
