/*
 * Pairs the two ends of a value that varies between particles; a lone number becomes equal ends,
 * which Draw returns without using the generator.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Particles;

/// <summary>A constant, or two ends between which each particle draws its own value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    internal float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);

    private sealed class Form : ValueForm<FloatRange>
    {
        /// <summary>
        /// No items, or three and more, are refused. The implicit conversion turns 2 into the range
        /// 2 to 2.
        /// </summary>
        public override FloatRange Read(Doc doc, ValueReader reader) =>
            doc.OneOrMany switch
            {
                [var constant] => constant.Float,
                [var min, var max] => new FloatRange(min.Float, max.Float),
                _ => throw doc.Expected("a number or [min, max]"),
            };
    }
}
