/*
 * Measures a convex polygon, and picks random points in it, by cutting it into a fan of triangles
 * around its first point. A triangle is drawn by area and then a point within it, which keeps the
 * spread even over the piece.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>One convex piece of a polygon body.</summary>
public readonly record struct PolygonConvex(Vector2[] Points)
{
    public float GetArea() => TriangleAreas().Sum();

    public Vector2 GetRandomPoint() =>
        Points.Length < 3 ? Points.FirstOrDefault() : RandomWithinTriangle(PickByArea(TriangleAreas()));

    /// <summary>An evenly spread point in one triangle of the fan that opens from the first point.</summary>
    public Vector2 RandomWithinTriangle(int index)
    {
        // The root makes up for the triangle widening away from the first point: a draw of 0.25
        // gives 0.5, and the nearer half holds a quarter of the area.
        var outward = MathF.Sqrt(Rng.Range(0f, 1f));
        var across = Rng.Range(0f, 1f);
        return Points[0] * (1 - outward)
            + Points[index + 1] * outward * (1 - across)
            + Points[index + 2] * outward * across;
    }

    internal static int PickByArea(float[] areas)
    {
        // With areas 1 and 3 and a draw of 2.5, left falls to 1.5 and then to -1.5, so index 1 is
        // picked.
        var left = Rng.Range(0f, areas.Sum());
        for (var i = 0; i < areas.Length; i++)
        {
            left -= areas[i];
            if (left < 0)
                return i;
        }
        // Reached when left never drops below zero, as when the areas are all zero; an empty array
        // gives -1.
        return areas.Length - 1;
    }

    private float[] TriangleAreas()
    {
        var areas = new float[Math.Max(Points.Length - 2, 0)];
        for (var i = 0; i < areas.Length; i++)
            areas[i] = MathF.Abs(Segments.Cross(Points[i + 1] - Points[0], Points[i + 2] - Points[0])) / 2;
        return areas;
    }
}
