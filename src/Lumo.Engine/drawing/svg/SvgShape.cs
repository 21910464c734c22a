using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>The area that one fill or stroke of a drawing covers, and its paint.</summary>
internal sealed class SvgShape : IDisposable
{
    private const float StrokePrecision = 4;

    private readonly SKPaint m_Paint;
    private readonly SvgDrawing.Scope m_Scope;

    public SvgShape(SKPath path, SKPaint paint, SvgDrawing.Scope scope)
    {
        m_Paint = paint;
        m_Scope = scope;
        using (path)
        using (var stroke = paint.Style == SKPaintStyle.Fill ? null : paint.GetFillPath(path, StrokePrecision))
            Area = Paths.Transformed(stroke ?? path, scope.Matrix);
    }

    /// <summary>The covered area before <see cref="Clip"/>, in the drawing's space.</summary>
    public SKPath Area { get; }

    public SKPath? Clip => m_Scope.Clip;

    public SKRect Bounds =>
        Clip == null ? Area.TightBounds
        // A blur spreads as far as its filter region, which arrives as a clip.
        : m_Scope.Filtered ? Clip.TightBounds
        : SKRect.Intersect(Area.TightBounds, Clip.TightBounds);

    public Color ColorAt(SKPoint point)
    {
        var color = m_Paint.Shader == null ? m_Paint.Color : SampleGradient(point);
        return new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f * m_Scope.Opacity);
    }

    public void Dispose()
    {
        Area.Dispose();
        m_Paint.Dispose();
    }

    private SKColor SampleGradient(SKPoint point)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        canvas.Translate(0.5f - point.X, 0.5f - point.Y);
        canvas.Concat(m_Scope.Matrix);
        canvas.DrawPaint(m_Paint);
        return pixel.GetPixel(0, 0);
    }
}
