namespace Lumo.Engine;

/// <summary>A point of a <see cref="Curve" />, with the slopes on its two sides.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value that changes smoothly from key to key and is level beyond the first and the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys) : IImmutable
{
    private readonly CurveKey[] m_Keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => m_Keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through points of time and value.</summary>
    public static Curve Linear(params IReadOnlyList<Vector2> points) =>
        new(points.Select((p, i) => new CurveKey(p.X, p.Y, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Passes through points of time and value without corners, level at both ends.</summary>
    public static Curve Smooth(params IReadOnlyList<Vector2> points) =>
        new(points.Select((p, i) => new CurveKey(p.X, p.Y, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0)
            return 0;
        if (time <= m_Keys[0].Time)
            return m_Keys[0].Value;
        for (var i = 1; i < m_Keys.Length; i++)
        {
            var (from, to) = (m_Keys[i - 1], m_Keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return Maths.SmoothStep(from.Value, to.Value, t)
                + span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        }
        return m_Keys[^1].Value;
    }

    private static float Slope(IReadOnlyList<Vector2> points, int from, int to) =>
        from < 0 || to >= points.Count || points[to].X == points[from].X
            ? 0
            : (points[to].Y - points[from].Y) / (points[to].X - points[from].X);
}
