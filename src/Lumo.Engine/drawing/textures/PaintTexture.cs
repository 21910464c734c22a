using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A texture that a camera draws into, and that keeps its paint from frame to frame.</summary>
public sealed class PaintTexture : Texture
{
    private Color m_Base = new(0, 0, 0, 0);
    private SKSurface? m_Surface;
    private Raster? m_Snapshot;

    [Authored]
    public int PixelWidth { get; init; } = 512;

    [Authored]
    public int PixelHeight { get; init; } = 512;

    public override float Width => PixelWidth;
    public override float Height => PixelHeight;

    private SKSurface Surface
    {
        get
        {
            if (m_Surface == null)
            {
                m_Surface = SKSurface.Create(new SKImageInfo(PixelWidth, PixelHeight));
                m_Surface.Canvas.Clear(m_Base.ToSkia());
            }
            return m_Surface;
        }
    }

    public void Clear(Color color)
    {
        m_Base = color;
        if (m_Surface != null)
            BeginPainting().Clear(color.ToSkia());
    }

    /// <summary>A picture of the paint so far, which the caller disposes.</summary>
    public SKImage ToImage()
    {
        using var pixels = Surface.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
    }

    protected override void OnDestroy()
    {
        m_Snapshot?.Dispose();
        m_Surface?.Dispose();
        (m_Snapshot, m_Surface) = (null, null);
    }

    /// <summary>The canvas, for looking through; <see cref="BeginPainting"/> is for changing the paint.</summary>
    internal SKCanvas Canvas => Surface.Canvas;

    internal SKCanvas BeginPainting()
    {
        m_Snapshot?.Dispose();
        m_Snapshot = null;
        return Surface.Canvas;
    }

    private protected override float Opacity(Vector2 texel)
    {
        using var pixels = Surface.PeekPixels();
        return pixels.GetPixelColor((int)texel.X, (int)texel.Y).Alpha / 255f;
    }

    internal override Raster RasterAt(Painter painter, float pixelsPerTexel) =>
        m_Snapshot ??= new Raster(Surface.Snapshot());
}
