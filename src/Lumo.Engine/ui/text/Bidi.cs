using System.Text;

namespace Lumo.Engine.Ui;

/// <summary>Reading order for text that mixes right-to-left scripts with Latin words and numbers.</summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>A paragraph reads in the direction of its first letter.</summary>
    public static bool IsRightToLeft(string paragraph) =>
        Classify(paragraph).FirstOrDefault(kind => kind is Kind.LeftToRight or Kind.RightToLeft) == Kind.RightToLeft;

    /// <summary>The nesting depth of each character of a paragraph; odd levels run right to left.</summary>
    public static int[] Levels(string paragraph)
    {
        var outer = IsRightToLeft(paragraph) ? Kind.RightToLeft : Kind.LeftToRight;
        var kinds = Classify(paragraph);
        ResolveNumbers(paragraph, kinds, outer);
        ResolveNeutrals(kinds, outer);
        return Array.ConvertAll(
            kinds,
            kind =>
                kind == Kind.RightToLeft ? 1
                : kind == Kind.Number || outer == Kind.RightToLeft ? 2
                : 0
        );
    }

    /// <summary>Puts the runs of one line, given in reading order, in the order they stand from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind[] Classify(string text)
    {
        var kinds = new Kind[text.Length];
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var kind =
                Rune.IsDigit(rune) ? Kind.Number
                : IsMark(rune) && index > 0 ? kinds[index - 1]
                : !Rune.IsLetter(rune) ? Kind.Neutral
                : rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF)
                    ? Kind.RightToLeft
                : Kind.LeftToRight;
            kinds.AsSpan(index, rune.Utf16SequenceLength).Fill(kind);
            index += rune.Utf16SequenceLength;
        }
        return kinds;
    }

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.NonSpacingMark;

    /// <summary>Keeps "1.5" and "12:30" in one piece, and lets a number after a Latin word belong to that word.</summary>
    private static void ResolveNumbers(string text, Kind[] kinds, Kind outer)
    {
        for (var i = 1; i < kinds.Length - 1; i++)
        {
            if (".,:/-".Contains(text[i]) && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number)
                kinds[i] = Kind.Number;
        }

        var lastLetter = outer;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }
    }

    /// <summary>Blanks and punctuation follow their neighbours when those agree, and the paragraph otherwise.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        Kind DirectionAt(int index) =>
            index < 0 || index == kinds.Length ? outer
            : kinds[index] == Kind.Number ? Kind.RightToLeft
            : kinds[index];

        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = DirectionAt(start - 1);
            kinds.AsSpan(start..end).Fill(before == DirectionAt(end) ? before : outer);
            start = end;
        }
    }
}
