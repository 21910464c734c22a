/*
 * Builds axis-aligned boxes, given as centre and size, from points or from another box and a
 * matrix.
 */
namespace Lumo.Engine.Drawing;

/// <summary>Boxes round points and round moved boxes.</summary>
public static class BoundsMaths
{
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds((min + max) / 2, max - min);
    }

    public static Bounds Transformed(this Bounds bounds, in Matrix4x4 matrix)
    {
        // Absolute rows keep turned edges from cancelling out: a quarter turn about z makes size
        // (2, 1, 0) into (1, 2, 0).
        var size = Vector4.Abs(matrix.X) * bounds.Size.X + Vector4.Abs(matrix.Y) * bounds.Size.Y + Vector4.Abs(matrix.Z) * bounds.Size.Z;
        return new Bounds(Vector3.Transform(bounds.Center, matrix), size.AsVector3());
    }
}
