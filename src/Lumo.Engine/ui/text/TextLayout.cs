using System.Globalization;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Engine.Ui;

/// <summary>Everything that decides the shape of a text. <paramref name="Wrap"/> is the longest line in ems, or 0.</summary>
/// <param name="Across">Where short lines stand: 0 at the side where reading starts, 0.5 centred, 1 at the other.</param>
internal readonly record struct TextRequest(string Text, string Family, bool Bold, float Wrap, float Across);

/// <summary>A text broken into lines and shaped. It measures in ems, so that one layout serves every size.</summary>
internal sealed class TextLayout
{
    /// <summary>The size that glyphs are shaped at.</summary>
    public const float Em = 64;

    public const float LineHeight = 1.3f;

    // Fixed, not read from the font, so that a label sits at the same height in every script and on every system.
    private const float Baseline = 1.0f;

    private static readonly SKPaint Ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKTextBlob? m_Glyphs;

    private TextLayout(TextRequest request)
    {
        Request = request;
        var paragraphs = request.Text.Length == 0 ? [] : request.Text.ReplaceLineEndings("\n").Split('\n');
        var lines = paragraphs.SelectMany(Break).ToList();
        var width = lines.Select(line => line.Width).DefaultIfEmpty().Max();
        Size = new Vector2(width / Em, lines.Count * LineHeight);
        Across = Bidi.IsRightToLeft(request.Text) ? 1 - request.Across : request.Across;

        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < lines.Count; i++)
            lines[i].AddTo(builder, (width - lines[i].Width) * Across, (i * LineHeight + Baseline) * Em);
        m_Glyphs = builder.Build();
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    /// <summary>Whether a word was longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The alignment from the left (0) to the right (1), mirrored for right-to-left text.</summary>
    public float Across { get; }

    /// <summary>The layout in <paramref name="kept"/>, made anew if it answers another request.</summary>
    public static TextLayout Of(TextRequest request, ref TextLayout? kept)
    {
        if (kept?.Request != request)
        {
            kept?.m_Glyphs?.Dispose();
            kept = new TextLayout(request);
        }
        return kept;
    }

    /// <summary>Draws on a canvas whose y points up. <paramref name="outline"/> is a width in ems.</summary>
    public void Draw(SKCanvas canvas, Vector2 topLeft, float size, Color color, float outline, Color outlineColor)
    {
        if (m_Glyphs == null)
            return;

        var before = canvas.Save();
        canvas.Translate(topLeft.X, topLeft.Y);
        canvas.Scale(size / Em, -size / Em);
        if (color.A < 1)
        {
            // Faded as one picture, or the joints of letters and the rim under them would show through.
            Ink.Color = color.ToSkia();
            canvas.SaveLayer(SKRect.Inflate(m_Glyphs.Bounds, outline * Em, outline * Em), Ink);
        }
        if (outline > 0)
        {
            Ink.StrokeWidth = 2 * outline * Em;
            Paint(canvas, SKPaintStyle.Stroke, outlineColor);
        }
        Paint(canvas, SKPaintStyle.Fill, color.WithAlpha(1));
        canvas.RestoreToCount(before);
    }

    private void Paint(SKCanvas canvas, SKPaintStyle style, Color color)
    {
        Ink.Style = style;
        Ink.Color = color.ToSkia();
        canvas.DrawText(m_Glyphs, 0, 0, Ink);
    }

    private IEnumerable<ShapedLine> Break(string paragraph)
    {
        var levels = Bidi.Levels(paragraph);
        var start = 0;

        ShapedLine UpTo(int end) =>
            new(paragraph[start..end].TrimEnd(' '), levels.AsSpan(start), Request.Family, Request.Bold);

        int LastThatFits(Func<int, int> next)
        {
            var end = start;
            while (end < paragraph.Length && UpTo(next(end)).Width <= Request.Wrap * Em)
                end = next(end);
            return end;
        }

        int AfterWord(int index) => paragraph.IndexOf(' ', index) is var blank and >= 0 ? blank + 1 : paragraph.Length;
        int AfterLetter(int index) => index + StringInfo.GetNextTextElementLength(paragraph, index);

        do
        {
            var end = Request.Wrap > 0 ? LastThatFits(AfterWord) : paragraph.Length;
            if (end == start && end < paragraph.Length)
            {
                end = Math.Max(LastThatFits(AfterLetter), AfterLetter(start));
                SplitsWord = true;
            }
            yield return UpTo(end);
            start = end;
        } while (start < paragraph.Length);
    }
}
