using System.Collections.Concurrent;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A texture that a camera draws into, and that keeps its paint from frame to frame.</summary>
public sealed class PaintTexture : Texture
{
    private Color m_Base = new(0, 0, 0, 0);
    private SKSurface? m_Surface;
    private Raster? m_Snapshot;
    private static readonly ConcurrentDictionary<PaintFormat, bool> s_Paintable = new();

    [Authored]
    public int PixelWidth { get; init; } = 512;

    [Authored]
    public int PixelHeight { get; init; } = 512;

    /// <summary>How each pixel keeps its colour.</summary>
    [Authored]
    public PaintFormat Format { get; init; } = PaintFormat.Color32;

    public override float Width => PixelWidth;
    public override float Height => PixelHeight;

    private SKSurface Surface
    {
        get
        {
            if (m_Surface == null)
            {
                m_Surface =
                    SKSurface.Create(new SKImageInfo(PixelWidth, PixelHeight, ColorTypeOf(Format)))
                    ?? throw new InvalidOperationException($"This device cannot paint into {Format}.");
                m_Surface.Canvas.Clear(m_Base.ToSkia());
            }
            return m_Surface;
        }
    }

    /// <summary>Whether this device can paint into textures of a format; ask before choosing a finer one.</summary>
    public static bool CanPaintInto(PaintFormat format) =>
        s_Paintable.GetOrAdd(
            format,
            static format =>
            {
                using var trial = SKSurface.Create(new SKImageInfo(1, 1, ColorTypeOf(format)));
                return trial != null;
            }
        );

    private static SKColorType ColorTypeOf(PaintFormat format) =>
        format switch
        {
            PaintFormat.HalfFloat => SKColorType.RgbaF16,
            PaintFormat.Alpha8 => SKColorType.Alpha8,
            _ => SKColorType.Rgba8888,
        };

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

/// <summary>What a <see cref="PaintTexture"/> keeps of each pixel.</summary>
public enum PaintFormat
{
    /// <summary>Eight bits for each of red, green, blue and opacity.</summary>
    Color32,

    /// <summary>Half a float for each channel: finer shades, which not every device can paint into.</summary>
    HalfFloat,

    /// <summary>Opacity alone.</summary>
    Alpha8,
}
