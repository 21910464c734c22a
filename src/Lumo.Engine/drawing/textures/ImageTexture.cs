using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A texture of fixed pixels, such as a decoded PNG.</summary>
public sealed class ImageTexture(SKImage image) : Texture
{
    private readonly Raster m_Raster = new(image);

    public SKImage Image => m_Raster.Image;
    public override float Width => Image.Width;
    public override float Height => Image.Height;

    internal override Raster RasterAt(Painter painter, float pixelsPerTexel) => m_Raster;
}
