using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A picture that sprites and materials show, measured in texels.</summary>
public abstract class Texture : Asset
{
    public abstract float Width { get; }
    public abstract float Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The whole picture as one image, for a place where a texel covers so many pixels.</summary>
    internal abstract Raster? RasterAt(Painter painter, float pixelsPerTexel);

    /// <summary>Draws a part of the picture; the matrix takes texels, from the upper left, to the screen.</summary>
    internal virtual void Draw(Painter painter, in SKMatrix toScreen, SKRect part, SKPaint paint)
    {
        if (RasterAt(painter, toScreen.ScaleAt(new SKPoint(part.MidX, part.MidY))) is not { Image: var image })
            return;
        var source = SKMatrix.CreateScale(image.Width / Width, image.Height / Height).MapRect(part);
        painter.Use(toScreen);
        painter.Canvas.DrawImage(image, source, part, Raster.Smooth, paint);
    }

    /// <summary>How opaque the picture is at a point in texels from the upper left, from 0 to 1; outside it, 0.</summary>
    public float OpacityAt(Vector2 texel) =>
        texel.X >= 0 && texel.Y >= 0 && texel.X < Width && texel.Y < Height ? Opacity(texel) : 0;

    /// <summary>The opacity at a point within the picture.</summary>
    private protected abstract float Opacity(Vector2 texel);

    /// <summary>The opacity of the single pixel that a drawing paints about the origin.</summary>
    private protected static float OpacityOfPixel(Action<SKCanvas> paint)
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixel))
        {
            canvas.Clear();
            canvas.Translate(0.5f, 0.5f);
            paint(canvas);
        }
        return pixel.GetPixelSpan()[3] / 255f;
    }

    /// <summary>Gets ready, in the background, to be drawn near this place.</summary>
    internal virtual void Prepare(Painter painter, in SKMatrix toScreen) { }
}
