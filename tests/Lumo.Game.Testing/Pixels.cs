/*
 * Measures how much of a node can be seen by comparing two screen captures, one with the node
 * active and one with it inactive. The box around its sprite renderers' bounds on screen limits
 * the comparison, and the share of differing pixels in it is the result.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Game.Tests;

/// <summary>How much of a thing the child can see on the screen.</summary>
internal static class Pixels
{
    /// <summary>The share of the thing's box on screen that changes when it is hidden.</summary>
    public static float Showing(Node thing)
    {
        var corners = thing
            .GetAllInChildren<SpriteRenderer>()
            .SelectMany(renderer => new[] { renderer.Bounds.Min, renderer.Bounds.Max })
            .Select(Camera.Main!.WorldToScreen)
            .ToList();
        // WorldToScreen counts Y up from the bottom while image rows count down, so the highest
        // corner gives the box's top: with a screen height of 720, a corner at 700 becomes row 20.
        var box = SKRectI.Round(
            new SKRect(
                corners.Min(corner => corner.X),
                Screen.Height - corners.Max(corner => corner.Y),
                corners.Max(corner => corner.X),
                Screen.Height - corners.Min(corner => corner.Y)
            )
        );
        using var shown = Display.Current.Capture();
        thing.SetActive(false);
        using var hidden = Display.Current.Capture();
        thing.SetActive(true);
        // Dividing by the whole box makes a part beyond the screen count as unseen, and the
        // minimum of 1 keeps an empty box from dividing by zero.
        return (float)Changed(shown, hidden, box) / Math.Max(1, box.Width * box.Height);
    }

    private static int Changed(SKImage one, SKImage other, SKRectI box)
    {
        using SKBitmap a = SKBitmap.FromImage(one),
            b = SKBitmap.FromImage(other);
        var changed = 0;
        for (var y = Math.Max(box.Top, 0); y < Math.Min(box.Bottom, a.Height); y++)
        for (var x = Math.Max(box.Left, 0); x < Math.Min(box.Right, a.Width); x++)
            changed += a.GetPixel(x, y) != b.GetPixel(x, y) ? 1 : 0;
        return changed;
    }
}
