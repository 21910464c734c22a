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

    /// <summary>Gets ready, in the background, to be drawn near this place.</summary>
    internal virtual void Prepare(Painter painter, in SKMatrix toScreen) { }
}
