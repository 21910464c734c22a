using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A texture of fixed pixels, such as a decoded PNG.</summary>
public sealed class ImageTexture(SKImage image) : Texture
{
    private readonly Raster m_Raster = new(image);

    public SKImage Image => m_Raster.Image;
    public override float Width { get; } = image.Width;
    public override float Height { get; } = image.Height;

    protected override void OnDestroy() => m_Raster.Dispose();

    internal override Raster RasterAt(Painter painter, float pixelsPerTexel) => m_Raster;
}
