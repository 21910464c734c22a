/*
 * Packs labelled pictures from left to right into rows and draws them on one white image. All
 * cells are placed before anything is drawn, because the image's size comes from the finished
 * rows.
 */
using SkiaSharp;

namespace Lumo.Tools;

/// <summary>Lays labelled pictures out in rows.</summary>
internal static class ContactSheet
{
    /// <summary>
    /// 1600 - 2 * 10 = 1580: a picture this wide fills a row exactly, with a gap on both sides.
    /// </summary>
    public const int WidestPicture = Width - 2 * Gap;

    private const int Width = 1600;
    private const int Gap = 10;
    private const int LineHeight = 15;

    public static SKImage Of(IReadOnlyList<SheetCell> cells)
    {
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var faint = new SKPaint { Color = SKColors.Gray, IsAntialias = true };

        var rows = new List<List<(SheetCell Cell, int Left)>>();
        // Starting at the full width makes the first cell open a row, so rows[^1] exists when it
        // is read.
        var (left, widest) = (Width, 0);
        foreach (var cell in cells)
        {
            // Text wider than its picture widens the cell, so that neighbouring labels do not
            // overlap.
            int width = (int)
                Math.Max(cell.Picture.Width, Math.Max(font.MeasureText(cell.Label), font.MeasureText(cell.Note)));
            if (left + width + Gap > Width)
            {
                rows.Add([]);
                left = Gap;
            }
            rows[^1].Add((cell, left));
            left += width + Gap;
            widest = Math.Max(widest, left);
        }

        int[] heights = [.. rows.Select(row => row.Max(placed => placed.Cell.Picture.Height))];
        const int labels = 2 * LineHeight + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(widest, Gap + heights.Sum() + rows.Count * labels));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        int bottom = Gap;
        foreach (var (row, height) in rows.Zip(heights))
        {
            // Now the line on which the row's pictures stand; the label's baseline is 15 pixels
            // below it, the note's 30.
            bottom += height;
            foreach (var (cell, x) in row)
            {
                canvas.DrawImage(cell.Picture, x, bottom - cell.Picture.Height, SKSamplingOptions.Default);
                canvas.DrawText(cell.Label, x, bottom + LineHeight, SKTextAlign.Left, font, ink);
                canvas.DrawText(cell.Note, x, bottom + 2 * LineHeight, SKTextAlign.Left, font, faint);
            }
            bottom += labels;
        }
        return surface.Snapshot();
    }
}
