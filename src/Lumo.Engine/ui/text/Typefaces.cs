using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lumo.Engine.Ui;

/// <summary>An installed typeface, ready to shape and draw at <see cref="TextLayout.Em"/>.</summary>
internal sealed class Face(SKTypeface typeface)
{
    public SKFont Font { get; } =
        new(typeface, TextLayout.Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };

    public SKShaper Shaper { get; } = new(typeface);

    public bool Has(int character) => Font.ContainsGlyph(character);
}

/// <summary>Finds an installed typeface for each character: the family asked for, a favourite, or any that has it.</summary>
internal static class Typefaces
{
    private static readonly string[] Favourites =
    [
        "Nunito",
        "Noto Sans",
        "Noto Sans Arabic",
        "Segoe UI",
        "Arial",
        "DejaVu Sans",
    ];

    private static readonly HashSet<string> Installed = new(
        SKFontManager.Default.FontFamilies,
        StringComparer.OrdinalIgnoreCase
    );

    private static readonly ConcurrentDictionary<(string Family, bool Bold), Face?> ByFamily = [];
    private static readonly ConcurrentDictionary<(string Family, bool Bold, int Character), Face?> ByCharacter = [];

    /// <summary>Null only on a system without any font.</summary>
    public static Face? For(int character, string family, bool bold) =>
        ByCharacter.GetOrAdd((family, bold, character), key => Find(key.Character, key.Family, key.Bold));

    private static Face? Find(int character, string family, bool bold)
    {
        var preferred = Favourites.Prepend(family).Where(Installed.Contains).Select(name => Open(name, bold));
        if (preferred.FirstOrDefault(face => face?.Has(character) == true) is { } favourite)
            return favourite;

        if (SKFontManager.Default.MatchCharacter(character) is { } other)
            return Open(other.FamilyName, bold);

        // Nothing has the character, so some face shows its empty box.
        return preferred.Concat(Installed.Select(name => Open(name, bold))).FirstOrDefault(face => face != null);
    }

    private static Face? Open(string family, bool bold) =>
        ByFamily.GetOrAdd(
            (family, bold),
            key =>
                SKFontManager.Default.MatchFamily(key.Family, key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal)
                    is { GlyphCount: > 0 } typeface
                    ? new Face(typeface)
                    : null
        );
}
