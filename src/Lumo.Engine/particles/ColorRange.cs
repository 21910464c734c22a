/*
 * Holds a birth colour of one of three kinds, told apart by Gradient and IsBetweenTwo, and Draw
 * turns it into one colour per call. Read picks the kind from the form of the document. The
 * default value is a constant.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Particles;

/// <summary>The colour particles are born with: a constant, any between two, or any along a gradient.</summary>
public readonly record struct ColorRange
{
    public Color Min { get; init; }

    /// <summary>Also the constant.</summary>
    public Color Max { get; init; }
    public bool IsBetweenTwo { get; private init; }
    public Gradient? Gradient { get; private init; }

    public static implicit operator ColorRange(Color constant) => new() { Min = constant, Max = constant };

    public static ColorRange Between(Color min, Color max) =>
        new()
        {
            Min = min,
            Max = max,
            IsBetweenTwo = true,
        };

    public static ColorRange Along(Gradient gradient) =>
        new()
        {
            Min = gradient.Evaluate(0),
            Max = gradient.Evaluate(1),
            Gradient = gradient,
        };

    /// <summary>
    /// A gradient comes first, then a pair; a constant returns Max and takes nothing from the
    /// generator.
    /// </summary>
    internal Color Draw(RandomSource random) =>
        Gradient?.Evaluate(random.Value()) ?? (IsBetweenTwo ? Maths.Lerp(Min, Max, random.Value()) : Max);

    private sealed class Form : ValueForm<ColorRange>
    {
        /// <summary>
        /// A list of exactly two items is read as two colours; a list of another length goes to the
        /// gradient.
        /// </summary>
        public override ColorRange Read(Doc doc, ValueReader reader) =>
            doc.IsScalar ? doc.As<Color>()
            : doc is { IsList: true, Items: [var min, var max] } ? Between(min.As<Color>(), max.As<Color>())
            : Along(doc.As<Gradient>());
    }
}
