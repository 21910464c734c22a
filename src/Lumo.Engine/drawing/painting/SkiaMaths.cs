using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Carries the engine's values over to Skia's, and does matrix work without a native call.</summary>
public static class SkiaMaths
{
    private const float ScaleTolerance = 1f / 1024;

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>The matrix that applies <paramref name="first"/>, which has no perspective, and then this one.</summary>
    internal static SKMatrix Times(this in SKMatrix m, in SKMatrix first) =>
        new(
            m.ScaleX * first.ScaleX + m.SkewX * first.SkewY,
            m.ScaleX * first.SkewX + m.SkewX * first.ScaleY,
            m.ScaleX * first.TransX + m.SkewX * first.TransY + m.TransX,
            m.SkewY * first.ScaleX + m.ScaleY * first.SkewY,
            m.SkewY * first.SkewX + m.ScaleY * first.ScaleY,
            m.SkewY * first.TransX + m.ScaleY * first.TransY + m.TransY,
            m.Persp0 * first.ScaleX + m.Persp1 * first.SkewY,
            m.Persp0 * first.SkewX + m.Persp1 * first.ScaleY,
            m.Persp0 * first.TransX + m.Persp1 * first.TransY + m.Persp2
        );

    internal static bool HasPerspective(this in SKMatrix m) => m.Persp0 != 0 || m.Persp1 != 0;

    /// <summary>
    /// Whether two scales whose ratio this is may pass for one: across the largest tile, under half a pixel apart.
    /// </summary>
    internal static bool IsSameScale(float ratio) => MathF.Abs(ratio - 1) <= ScaleTolerance;

    /// <summary>
    /// A matrix that keeps pixels at their size, moved to the nearest whole pixel, which Skia lays down as a plain copy
    /// where a fraction of a pixel would have every pixel filtered; any other matrix as it is.
    /// </summary>
    internal static SKMatrix Snapped(this in SKMatrix m) =>
        !m.HasPerspective()
        && IsSameScale(m.ScaleX)
        && IsSameScale(m.ScaleY)
        && MathF.Abs(m.SkewX) <= ScaleTolerance
        && MathF.Abs(m.SkewY) <= ScaleTolerance
        && m.Persp2 == 1
            ? SKMatrix.CreateTranslation(MathF.Round(m.TransX), MathF.Round(m.TransY))
            : m;

    /// <summary>How much the more stretched axis is stretched at a point.</summary>
    internal static float ScaleAt(this in SKMatrix m, SKPoint point)
    {
        var (x, y, w) = m.Project(point);
        var at = new Vector2(x, y) / w;
        var across = new Vector2(m.ScaleX, m.SkewY) - at * m.Persp0;
        var down = new Vector2(m.SkewX, m.ScaleY) - at * m.Persp1;
        return MathF.Max(across.Length(), down.Length()) / MathF.Abs(w);
    }

    /// <summary>The bounds of the part of <paramref name="source"/> that lands in a screen area, if any does.</summary>
    internal static bool TryUnmap(this in SKMatrix m, SKRect area, SKRect source, out SKRect seen)
    {
        // Cutting the source by each side of the area also holds when the horizon is in view.
        Span<Vector2> polygon = stackalloc Vector2[12];
        Span<Vector2> cut = stackalloc Vector2[12];
        polygon[0] = new(source.Left, source.Top);
        polygon[1] = new(source.Right, source.Top);
        polygon[2] = new(source.Right, source.Bottom);
        polygon[3] = new(source.Left, source.Bottom);
        Vector3 x = new(m.ScaleX, m.SkewX, m.TransX),
            y = new(m.SkewY, m.ScaleY, m.TransY),
            w = new(m.Persp0, m.Persp1, m.Persp2);
        int count = Cut(polygon[..4], x - area.Left * w, cut);
        count = Cut(cut[..count], area.Right * w - x, polygon);
        count = Cut(polygon[..count], y - area.Top * w, cut);
        count = Cut(cut[..count], area.Bottom * w - y, polygon);

        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var corner in polygon[..count])
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        seen = new SKRect(min.X, min.Y, max.X, max.Y);
        return min.X < max.X && min.Y < max.Y;
    }

    private static int Cut(ReadOnlySpan<Vector2> polygon, Vector3 side, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i],
                b = polygon[(i + 1) % polygon.Length];
            float insideA = Vector3.Dot(side, new Vector3(a, 1)),
                insideB = Vector3.Dot(side, new Vector3(b, 1));
            if (insideA >= 0)
                kept[count++] = a;
            if (insideA >= 0 != insideB >= 0)
                kept[count++] = Vector2.Lerp(a, b, insideA / (insideA - insideB));
        }
        return count;
    }

    private static (float X, float Y, float W) Project(this in SKMatrix m, SKPoint p) =>
        (
            m.ScaleX * p.X + m.SkewX * p.Y + m.TransX,
            m.SkewY * p.X + m.ScaleY * p.Y + m.TransY,
            m.Persp0 * p.X + m.Persp1 * p.Y + m.Persp2
        );

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
