using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A range of whole numbers, with both ends included.</summary>
public struct MinMaxInt(int min, int max)
{
    [Authored]
    public int min = min;

    [Authored]
    public int max = max;

    public readonly int Lerp(float t) => (int)MathF.Round(Math.Clamp(t, 0, 1) * (max - min) + min);

    public readonly int Random() => Rng.Range(min, max + 1);

    public readonly int Range() => max - min;

    public readonly int Clamp(int v) => Maths.Clamp(v, min, max);

    /// <summary>A range given backwards leaves out its ends.</summary>
    public readonly bool Contains(int v) => v >= min == v <= max;
}
