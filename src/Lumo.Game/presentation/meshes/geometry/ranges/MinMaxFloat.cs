using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A range of numbers, with both ends included.</summary>
public struct MinMaxFloat(float min, float max)
{
    [Authored]
    public float min = min;

    [Authored]
    public float max = max;

    public readonly float Lerp(float t) => min + Math.Clamp(t, 0, 1) * (max - min);

    public readonly float Random() => Rng.Range(min, max);

    public readonly float Range() => max - min;

    public readonly float Clamp(float v) => Maths.Clamp(v, min, max);

    /// <summary>A range given backwards leaves out its ends.</summary>
    public readonly bool Contains(float v) => v >= min == v <= max;
}
