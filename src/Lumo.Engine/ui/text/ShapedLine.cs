/*
 * Turns one line of text into positioned glyphs. The constructor splits the text into runs, puts
 * them in visual order, shapes each and adds up the widths. AddTo then replays the stored runs
 * from left to right, so a line is shaped once and placed later, when its alignment is known.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Lumo.Engine.Ui;

/// <summary>One line of a paragraph as glyphs, in runs of one typeface and direction from left to right.</summary>
internal sealed class ShapedLine
{
    private readonly List<(Face Face, SKShaper.Result Glyphs)> m_Runs = [];

    public ShapedLine(string text, ReadOnlySpan<int> levels, string family, bool bold)
    {
        var runs = Split(text, levels, family, bold);
        // Must come before the loop, because AddTo places runs in the order they are stored. Start
        // still points into the unsorted text.
        Bidi.Reorder(runs, run => run.Level);
        foreach (var run in runs)
        {
            using var buffer = new Buffer();
            buffer.AddUtf16(text, run.Start, run.Length);
            // Set before the guess, which fills in only what is still unset, such as the script.
            buffer.Direction = run.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            var glyphs = run.Face.Shaper.Shape(buffer, run.Face.Font);
            m_Runs.Add((run.Face, glyphs));
            Width += glyphs.Width;
        }
    }

    public float Width { get; }

    public void AddTo(SKTextBlobBuilder builder, float left, float baseline)
    {
        foreach (var (face, glyphs) in m_Runs)
        {
            var origin = new SKPoint(left, baseline);
            // After shaping, Codepoints holds glyph indices, and Points counts from the run's own
            // start, hence the added origin.
            builder.AddPositionedRun(
                Array.ConvertAll(glyphs.Codepoints, glyph => (ushort)glyph),
                face.Font,
                Array.ConvertAll(glyphs.Points, point => point + origin)
            );
            left += glyphs.Width;
        }
    }

    private static List<Run> Split(string text, ReadOnlySpan<int> levels, string family, bool bold)
    {
        var runs = new List<Run>();
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var level = levels[index];
            var open = runs.Count > 0 && runs[^1].Level == level ? runs[^1] : null;

            // Marks and blanks stay in their word's typeface, or its letters would not join.
            var face =
                open != null && !Rune.IsLetterOrDigit(rune) && open.Face.Has(rune.Value)
                    ? open.Face
                    : Typefaces.For(rune.Value, family, bold);
            if (open != null && open.Face == face)
                open.Length += rune.Utf16SequenceLength;
            else if (face != null)
                runs.Add(new Run(face, level, index) { Length = rune.Utf16SequenceLength });
            // Levels are indexed by UTF-16 unit, so a surrogate pair advances by 2, even when no
            // face was found.
            index += rune.Utf16SequenceLength;
        }
        return runs;
    }

    private sealed record Run(Face Face, int Level, int Start)
    {
        public int Length { get; set; }
    }
}
