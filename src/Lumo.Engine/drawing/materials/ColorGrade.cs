namespace Lumo.Engine.Drawing;

/// <summary>A recolouring: what a picture's red, green and blue each become, what is added, and how solid it is.</summary>
public readonly record struct ColorGrade(Vector3 Red, Vector3 Green, Vector3 Blue, Vector3 Added, float Alpha)
{
    public static readonly ColorGrade None = new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero, 1);

    public bool KeepsColors => this with { Alpha = 1 } == None;

    public static ColorGrade Channels(Color red, Color green, Color blue) =>
        new(Rgb(red), Rgb(green), Rgb(blue), Vector3.Zero, 1);

    /// <summary>One colour, light where the picture is light and never quite black.</summary>
    public static ColorGrade Shades(Color color)
    {
        const float darkest = 0.45f;
        var range = Rgb(color) * 0.75f;
        return new ColorGrade(range * 0.3f, range * 0.59f, range * 0.11f, Rgb(color) * darkest, 1);
    }

    /// <summary>Dark where the picture is dark and light where it is light, by its brightness alone.</summary>
    public static ColorGrade Ramp(Color dark, Color light)
    {
        var span = Rgb(light) - Rgb(dark);
        return new ColorGrade(span * 0.3f, span * 0.59f, span * 0.11f, Rgb(dark), 1);
    }

    /// <summary>This grade, and then the other on what it gives.</summary>
    public ColorGrade Then(ColorGrade after) =>
        new(after.Turn(Red), after.Turn(Green), after.Turn(Blue), after.Turn(Added) + after.Added, Alpha * after.Alpha);

    public static ColorGrade Lerp(ColorGrade a, ColorGrade b, float t) =>
        new(
            Vector3.Lerp(a.Red, b.Red, t),
            Vector3.Lerp(a.Green, b.Green, t),
            Vector3.Lerp(a.Blue, b.Blue, t),
            Vector3.Lerp(a.Added, b.Added, t),
            float.Lerp(a.Alpha, b.Alpha, t)
        );

    public ColorGrade Tinted(Color tint) =>
        new(Red * Rgb(tint), Green * Rgb(tint), Blue * Rgb(tint), Added * Rgb(tint), Alpha * tint.A);

    public ColorGrade Plus(Color color) => this with { Added = Added + Rgb(color) };

    private Vector3 Turn(Vector3 color) => Red * color.X + Green * color.Y + Blue * color.Z;

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
