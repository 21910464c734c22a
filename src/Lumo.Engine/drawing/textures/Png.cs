using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Turns picture files into textures and back.</summary>
public static class Png
{
    /// <summary>Pictures come from the network too, and a tiny file can claim any size.</summary>
    private const int LongestSide = 8192;

    /// <summary>The picture, or null when the bytes are not a whole one.</summary>
    public static ImageTexture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size })
            return null;

        using var bitmap = new SKBitmap(size.Width, size.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new ImageTexture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>A pixel to a texel.</summary>
    public static byte[] Encode(Texture texture)
    {
        var screen = SKRectI.Create(Maths.CeilToInt(texture.Width), Maths.CeilToInt(texture.Height));
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height));
        using var paint = new SKPaint();
        var painter = new Painter();
        painter.Begin(surface.Canvas, screen, live: false);
        texture.Draw(painter, SKMatrix.Identity, SKRect.Create(texture.Width, texture.Height), paint);

        using var image = surface.Snapshot();
        return Encode(image);
    }

    public static byte[] Encode(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }
}
