/*
 * Answers whether circles, capsules, points and polygons overlap, from the coordinates given and
 * with no state kept. Tests between round shapes add the radii and so come down to one point
 * against a circle or a segment. A polygon arrives as an array of convex pieces, and one piece
 * that hits is enough. Two polygons are compared piece by piece through Convex_Convex, which looks
 * for an axis that separates them.
 */
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>Overlap tests between shapes. Round rims that only touch are apart; straight edges that touch overlap.</summary>
public static class PhysicsCollisions
{
    public static bool Circle_Cicle(Vector2 p1, float r1, Vector2 p2, float r2) => Circle_Ray(p1, r1 + r2, p2);

    /// <summary>
    /// Compares squares to spare a root. The strict test keeps touching rims apart: radii 3 and 2
    /// with centres 5 apart give 25 &lt; 25, which is false.
    /// </summary>
    public static bool Circle_Ray(Vector2 p1, float r1, Vector2 p2) => Vector2.DistanceSquared(p1, p2) < r1 * r1;

    public static bool Capsule_Ray(Vector2 a, Vector2 b, float r, Vector2 c) =>
        Segments.PointDistanceToSegmentSqr(a, b, c).Distance < r * r;

    public static bool Circle_Capsule(Vector2 p, float r1, Vector2 a, Vector2 b, float r2) =>
        Capsule_Ray(a, b, r1 + r2, p);

    /// <summary>
    /// Two segments that do not cross are closest at an end of one of them, so four end tests and a
    /// crossing test cover every case.
    /// </summary>
    public static bool Capsule_Capsule(Vector2 a1, Vector2 b1, float r1, Vector2 a2, Vector2 b2, float r2)
    {
        var reach = r1 + r2;
        return Capsule_Ray(a1, b1, reach, a2)
            || Capsule_Ray(a1, b1, reach, b2)
            || Capsule_Ray(a2, b2, reach, a1)
            || Capsule_Ray(a2, b2, reach, b1)
            || Segments.SegmentToSegmentIntersection(a1, b1, a2, b2).Intersects;
    }

    public static bool Capsule_Polygon(Vector2 a, Vector2 b, float r, PolygonConvex[] pieces, Vector2[] outline)
    {
        // A capsule lying deep inside the polygon reaches no edge, so its ends are tested first.
        if (Polygon_Ray(pieces, a) || Polygon_Ray(pieces, b))
            return true;
        for (var i = 0; i < outline.Length; i++)
        {
            // An outline edge serves as a capsule of radius 0, and the modulo joins the last point
            // to the first.
            if (Capsule_Capsule(a, b, r, outline[i], outline[(i + 1) % outline.Length], 0))
                return true;
        }
        return false;
    }

    public static bool Circle_Polygon(Vector2 p, float r, PolygonConvex[] pieces)
    {
        if (Polygon_Ray(pieces, p))
            return true;
        foreach (var piece in pieces)
        {
            var points = piece.Points;
            for (var i = 0; i < points.Length; i++)
            {
                if (Capsule_Ray(points[i], points[(i + 1) % points.Length], r, p))
                    return true;
            }
        }
        return false;
    }

    public static bool Polygon_Ray(PolygonConvex[] pieces, Vector2 p)
    {
        foreach (var piece in pieces)
        {
            var points = piece.Points;
            var onTheRight = 0;
            for (var i = 0; i < points.Length; i++)
            {
                if (Segments.Cross(points[(i + 1) % points.Length] - points[i], p - points[i]) < 0)
                    onTheRight++;
            }
            // The point is inside when it lies on the same side of every edge, so pieces may wind
            // either way. For a square from (0,0) to (2,2), the point (3,1) disagrees at one edge
            // and counts as outside.
            if (onTheRight == 0 || onTheRight == points.Length)
                return true;
        }
        return false;
    }

    public static bool Polygon_Polygon(
        PolygonConvex[] pieces1,
        PolygonConvex[] pieces2,
        Vector2 offset1,
        Vector2 offset2
    )
    {
        foreach (var first in pieces1)
        foreach (var second in pieces2)
        {
            if (Convex_Convex(first, second, offset1, offset2))
                return true;
        }
        return false;
    }

    public static bool Convex_Convex(PolygonConvex a, PolygonConvex b, Vector2 offsetA, Vector2 offsetB) =>
        !EdgeSeparates(a, b, offsetA, offsetB) && !EdgeSeparates(b, a, offsetB, offsetA);

    public static void ProjectPolygon(Vector2 axis, PolygonConvex polygon, out float min, out float max, Vector2 offset)
    {
        (min, max) = (float.MaxValue, float.MinValue);
        foreach (var point in polygon.Points)
        {
            var along = Vector2.Dot(axis, offset + point);
            min = MathF.Min(min, along);
            max = MathF.Max(max, along);
        }
    }

    private static bool EdgeSeparates(PolygonConvex a, PolygonConvex b, Vector2 offsetA, Vector2 offsetB)
    {
        for (var i = 0; i < a.Points.Length; i++)
        {
            var edge = a.Points[(i + 1) % a.Points.Length] - a.Points[i];
            // The axis is not normalised, since both projections stretch by the same factor and
            // only their order matters.
            var axis = new Vector2(-edge.Y, edge.X);
            ProjectPolygon(axis, a, out var minA, out var maxA, offsetA);
            ProjectPolygon(axis, b, out var minB, out var maxB, offsetB);
            // Spans 0 to 2 and 2 to 4 are not separated, so polygons that touch overlap.
            if (minA > maxB || minB > maxA)
                return true;
        }
        return false;
    }
}
