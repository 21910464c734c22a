/*
 * Wraps one image in a single Raster, which serves every scale asked for and is disposed with the
 * texture.
 */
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

    /// <summary>
    /// The half pixel cancels the helper's shift: for texel 3.7 the image lands at -3, so its pixel
    /// 3 fills the bitmap.
    /// </summary>
    private protected override float Opacity(Vector2 texel) =>
        OpacityOfPixel(canvas =>
            canvas.DrawImage(
                Image,
                -MathF.Floor(texel.X) - 0.5f,
                -MathF.Floor(texel.Y) - 0.5f,
                SKSamplingOptions.Default
            )
        );

    internal override Raster RasterAt(Painter painter, float pixelsPerTexel) => m_Raster;
}
