/*
 * Holds a colour as four floats and does its arithmetic channel by channel, opacity included.
 * FromBytes and TryParse scale whole numbers down to the 0 to 1 range. FromHsv and ToHsv convert
 * to and from hue, leaving opacity out: the first gives 1, the second drops it.
 */
using System.Globalization;

namespace Lumo.Engine;

/// <summary>Red, green, blue and opacity. 0 to 1 is what a screen shows, but nothing is clamped on the way there.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float by) => new(a.R * by, a.G * by, a.B * by, a.A * by);

    public static Color operator /(Color a, float by) => new(a.R / by, a.G / by, a.B / by, a.A / by);

    /// <summary>
    /// Out-of-range values are kept, so 510 becomes 2.
    /// </summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new Color(r, g, b, a) / 255;

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The hex style accepts no sign or spaces, and eight digits just fill a uint.
        if (
            text is not ['#', .. var digits]
            || digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;

        // Bits per channel, 4 or 8. Dividing by the largest channel value, 15 or 255, makes "#f00"
        // and "#ff0000" the same red.
        var width = digits.Length <= 4 ? 4 : 8;
        var full = (1u << width) - 1;
        // Three or six digits carry no opacity, so a full one is appended: f80 becomes f80f.
        if (digits.Length % 3 == 0)
            bits = bits << width | full;
        // Multiplication binds first, then the shift, then the mask: f80f splits into 15, 8, 0 and
        // 15, giving 1, 0.533, 0 and 1.
        color = new Color(bits >> 3 * width & full, bits >> 2 * width & full, bits >> width & full, bits & full) / full;
        return true;
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        // The offset shifts one shared wave round the six sectors of hue. At hue 0, red lands on
        // sector 5 and keeps the full value, while green on 3 and blue on 1 lose value times
        // saturation. Hue wraps, so 1.25 acts as 0.25.
        float Channel(int offset)
        {
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and both divisions below need a divisor other than zero.
        if (range == 0 || max == 0)
            return (0, 0, max);
        // The strongest channel picks the third of the circle and the other two the place within
        // it. Magenta gives -1, which Repeat wraps to a hue of 5/6.
        var sector =
            max == R ? (G - B) / range
            : max == G ? 2 + (B - R) / range
            : 4 + (R - G) / range;
        return (Maths.Repeat(sector / 6, 1), range / max, max);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 AsVector4() => new(R, G, B, A);
}
