namespace Lumo.Presentation;

/// <summary>The nearest point of a segment, how far it is, and the unclamped share of the way along.</summary>
public readonly record struct PointSegmentDistanceResult(Vector2 Position, float Distance, float Proc);

public readonly record struct LineSegmentsIntersectionResult(Vector2 Position, bool Intersects);

/// <summary>Tests between points, segments and triangles in the plane.</summary>
public static class Segments
{
    public static PointSegmentDistanceResult PointDistanceToSegmentSqr(Vector2 a, Vector2 b, Vector2 p)
    {
        var d = b - a;
        var lengthSquared = d.LengthSquared();
        var along = lengthSquared == 0 ? 0 : Vector2.Dot(d, p - a) / lengthSquared;
        var nearest = along switch
        {
            < 0 => a,
            > 1 => b,
            _ => a + d * along,
        };
        return new(nearest, Vector2.DistanceSquared(nearest, p), along);
    }

    public static PointSegmentDistanceResult PointDistanceToSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var result = PointDistanceToSegmentSqr(a, b, p);
        return result with { Distance = MathF.Sqrt(result.Distance) };
    }

    /// <summary>Touching ends intersect; parallel segments never do.</summary>
    public static LineSegmentsIntersectionResult SegmentToSegmentIntersection(
        Vector2 s1,
        Vector2 e1,
        Vector2 s2,
        Vector2 e2
    )
    {
        var (first, second, between) = (e1 - s1, e2 - s2, s1 - s2);
        var determinant = Cross(first, second);
        if (determinant == 0)
            return default;
        var u = Cross(first, between) / determinant;
        var t = Cross(second, between) / determinant;
        return u is >= 0 and <= 1 && t is >= 0 and <= 1 ? new(s1 + first * t, true) : default;
    }

    public static float PointInTriangleSign(Vector2 p1, Vector2 p2, Vector2 p3) => Cross(p1 - p3, p2 - p3);

    /// <summary>A point on an edge counts as inside.</summary>
    public static bool PointInTriangle(Vector2 pt, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        var a = PointInTriangleSign(pt, v1, v2);
        var b = PointInTriangleSign(pt, v2, v3);
        var c = PointInTriangleSign(pt, v3, v1);
        return !((a < 0 || b < 0 || c < 0) && (a > 0 || b > 0 || c > 0));
    }

    /// <summary>Positive when b points to the left of a.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Twice the signed area of a triangle: positive when its corners run counter-clockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) =>
        a.X * (b.Y - c.Y) + b.X * (c.Y - a.Y) + c.X * (a.Y - b.Y);
}
