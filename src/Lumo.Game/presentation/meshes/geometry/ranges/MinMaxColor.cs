/*
 * Random draws a single share for the whole colour, so its channels move together along the blend
 * between both ends.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>The shades between two colours.</summary>
public struct MinMaxColor(Color min, Color max)
{
    [Authored]
    public Color min = min;

    [Authored]
    public Color max = max;

    public readonly Color Lerp(float t) => Maths.Lerp(min, max, t);

    public readonly Color Random() => Lerp(Rng.Range(0f, 1f));
}
