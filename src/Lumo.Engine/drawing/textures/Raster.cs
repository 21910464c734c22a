/*
 * Holds one image and builds the shader for a repeat mode when it is first asked for, then hands
 * out that same one until Dispose frees the shaders together with the image, which this class
 * owns.
 */
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>An image with the shaders that lay it on triangles.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? m_Clamped;
    private SKShader? m_RepeatedAcross;
    private SKShader? m_Repeated;

    public SKImage Image => image;

    /// <summary>The image over the unit square, with v running upwards.</summary>
    public SKShader Shader(TextureRepeat repeat) =>
        repeat switch
        {
            TextureRepeat.Both => m_Repeated ??= MakeShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat),
            TextureRepeat.Across => m_RepeatedAcross ??= MakeShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp),
            _ => m_Clamped ??= MakeShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp),
        };

    public void Dispose()
    {
        m_Clamped?.Dispose();
        m_RepeatedAcross?.Dispose();
        m_Repeated?.Dispose();
        image.Dispose();
    }

    /// <summary>
    /// The matrix takes pixels to the unit square and turns the rows over: in an image 200 high,
    /// row 50 lands at v = 1 - 50 / 200 = 0.75.
    /// </summary>
    private SKShader MakeShader(SKShaderTileMode across, SKShaderTileMode up) =>
        image.ToShader(across, up, Smooth, SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1));
}
