using SkiaSharp;
using Svg.Skia;

namespace Lumo.Tools;

/// <summary>
/// Paints the game's icon as square PNG images. Each drawing serves the sizes up to its own width, and the smallest
/// that serves a size paints it, so a drawing made on the pixels of 16 keeps that size sharp.
/// </summary>
internal sealed class IconPainter : IDisposable
{
    private readonly List<(SKSvg Svg, SKPicture Picture)> m_Drawings = [];

    public IconPainter(IEnumerable<string> drawings)
    {
        foreach (var text in drawings)
        {
            var svg = new SKSvg();
            m_Drawings.Add((svg, svg.FromSvg(text) ?? throw new FormatException("An icon is not an SVG drawing.")));
            if (m_Drawings[^1].Picture.CullRect is not { Width: > 0 } box || box.Width != box.Height)
                throw new FormatException("An icon must be drawn on a square.");
        }
        if (m_Drawings.Count == 0)
            throw new FormatException("There is no icon to paint.");
        m_Drawings.Sort((a, b) => a.Picture.CullRect.Width.CompareTo(b.Picture.CullRect.Width));
    }

    public byte[] Png(int size)
    {
        var picture = m_Drawings.Select(drawing => drawing.Picture).FirstOrDefault(p => p.CullRect.Width >= size);
        picture ??= m_Drawings[^1].Picture;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var box = picture.CullRect;
        canvas.Scale(size / box.Width);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        foreach (var (svg, _) in m_Drawings)
            svg.Dispose();
    }
}
