using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A filled outline with a rim that fades to nothing: three rings of vertices, for the fill and the rim's two edges.</summary>
internal static class PolygonRim
{
    public const int Rings = 3;

    /// <summary>Keeps the rim of a needle-sharp corner within a hundred widths.</summary>
    private const float SharpestSine = 0.01f;

    public static void Place(Vector3[] corners, float width, bool anticlockwise, Vector3[] vertices)
    {
        var count = corners.Length;
        for (var i = 0; i < count; i++)
        {
            var toNext = (corners[(i + 1) % count] - corners[i]).Normalized();
            var toPrevious = (corners[(i + count - 1) % count] - corners[i]).Normalized();
            var halfAngleSine = MathF.Sqrt(MathF.Max(0, 1 - Vector2.Dot(toNext.XY(), toPrevious.XY())) / 2);
            var mitre = ((toNext + toPrevious) / 2).Normalized() * width / MathF.Max(halfAngleSine, SharpestSine);
            var turnsRight = Segments.Cross(toNext.XY(), toPrevious.XY()) < 0;
            vertices[i] = vertices[count + i] = corners[i];
            vertices[2 * count + i] = corners[i] + (turnsRight == anticlockwise ? mitre : -mitre);
        }
    }

    public static void Paint(Color[] colors, int corner, Color color)
    {
        var count = colors.Length / Rings;
        colors[corner] = colors[count + corner] = color;
        colors[2 * count + corner] = color.WithAlpha(0);
    }

    public static int[] Triangles(Vector3[] corners)
    {
        var count = corners.Length;
        List<int> triangles = [.. new PolygonTriangulator2D(corners).TriangulateCopy()];
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            triangles.AddRange(2 * count + i, count + i, count + next, 2 * count + i, count + next, 2 * count + next);
        }
        return [.. triangles];
    }

    /// <summary>How far a point has come along the way between two others, seen flat; 0 when they are the same.</summary>
    public static float Progress(Vector3 point, Vector3 from, Vector3 to) =>
        from == to
            ? 0
            : Maths.Clamp01(Vector2.Dot((point - from).XY(), (to - from).XY()) / Vector3.DistanceSquared(from, to));
}
