namespace Lumo.Engine;

/// <summary>An upright box in space, given by two opposite corners.</summary>
public record struct Bounds(Vector3 Min, Vector3 Max)
{
    public readonly Vector3 Center => (Min + Max) / 2;

    public readonly Vector3 Size => Max - Min;

    public readonly Vector3 Extents => Size / 2;

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest box that holds the points; for none, an empty one at the origin.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public readonly Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The upright box around this one once it is moved, turned and scaled.</summary>
    public readonly Bounds Transformed(in Matrix4x4 by)
    {
        var center = Vector3.Transform(Center, by);
        var half = Extents;
        var reach =
            Vector3.Abs(new Vector3(by.M11, by.M12, by.M13)) * half.X
            + Vector3.Abs(new Vector3(by.M21, by.M22, by.M23)) * half.Y
            + Vector3.Abs(new Vector3(by.M31, by.M32, by.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }

    public readonly Rect XY() => Rect.FromMinMax(Min.XY(), Max.XY());
}
