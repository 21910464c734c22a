namespace Lumo.Engine;

public readonly record struct GradientStop(float Time, Color Color);

/// <summary>Colours that blend from stop to stop; white when it has none.</summary>
public sealed class Gradient(params IEnumerable<GradientStop> stops) : IImmutable
{
    private readonly GradientStop[] m_Stops = [.. stops.OrderBy(stop => stop.Time)];

    public IReadOnlyList<GradientStop> Stops => m_Stops;

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Of(params IReadOnlyList<Color> colors) =>
        new(colors.Select((color, i) => new GradientStop(i / MathF.Max(1, colors.Count - 1), color)));

    public Color Evaluate(float time)
    {
        for (var i = 1; i < m_Stops.Length; i++)
        {
            var (from, to) = (m_Stops[i - 1], m_Stops[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return m_Stops.Length == 0 ? Color.White : m_Stops[^1].Color;
    }
}
