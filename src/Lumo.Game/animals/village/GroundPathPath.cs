using System.Globalization;

namespace Lumo.Animals;

/// <summary>A point on or in a walkable rectangle; without a rectangle when the walk graph has none.</summary>
public sealed record GroundPathPosition(Vector2 Position, GroundPathEntity? Collider);

/// <summary>A walk along a polyline, measured by the distance covered so far.</summary>
public sealed class GroundPathPath
{
    public List<Vector2> Positions = [];
    public float m_Position;
    public float[] m_Lengths = [];
    public float m_Length;

    public void CalcLengths()
    {
        m_Lengths = new float[Math.Max(Positions.Count - 1, 0)];
        m_Length = 0;
        for (var i = 0; i < m_Lengths.Length; i++)
        {
            m_Lengths[i] = Vector2.Distance(Positions[i], Positions[i + 1]);
            m_Length += m_Lengths[i];
        }
    }

    /// <summary>Walks on; false once a step starts beyond the end.</summary>
    public bool Move(float step)
    {
        var old = m_Position;
        m_Position = old + step;
        return old <= m_Length;
    }

    public Vector2 GetPosition() => GetPosition(m_Position);

    /// <summary>Where the walk is once this far along.</summary>
    public Vector2 GetPosition(float covered)
    {
        if (covered < m_Length)
        {
            var left = covered;
            for (var i = 0; i < m_Lengths.Length; i++)
            {
                if (left < m_Lengths[i])
                    return Positions[i] + (Positions[i + 1] - Positions[i]) * (left / m_Lengths[i]);
                left -= m_Lengths[i];
            }
        }
        return Positions.Count > 0 ? Positions[^1] : Vector2.Zero;
    }

    /// <summary>How far is left to walk.</summary>
    public float Left => MathF.Max(m_Length - m_Position, 0);

    /// <summary>
    /// The walk as text, so that a save keeps it under way: the distance covered (no more than the whole, however long
    /// the walker has stood at its end), then each point.
    /// </summary>
    public string Write() =>
        string.Join(
            ';',
            Positions
                .Select(p => FormattableString.Invariant($"{p.X:R} {p.Y:R}"))
                .Prepend(MathF.Min(m_Position, m_Length).ToString("R", CultureInfo.InvariantCulture))
        );

    /// <summary>A walk as <see cref="Write"/> left it; null for text it did not write.</summary>
    public static GroundPathPath? Read(string text)
    {
        var parts = text.Split(';');
        if (parts.Length < 2 || !TryNumber(parts[0], out var covered))
            return null;
        var path = new GroundPathPath();
        foreach (var part in parts.Skip(1))
        {
            var xy = part.Split(' ');
            if (xy.Length != 2 || !TryNumber(xy[0], out var x) || !TryNumber(xy[1], out var y))
                return null;
            path.Positions.Add(new Vector2(x, y));
        }
        path.CalcLengths();
        path.m_Position = Math.Clamp(covered, 0, path.m_Length);
        return path;

        static bool TryNumber(string text, out float value) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }

    /// <summary>
    /// Whether the whole length has been covered, measured against the total itself: leg by leg, rounding could leave
    /// a walk taken up again at its very end a hair short of it.
    /// </summary>
    public bool IsOnEnd() => m_Position >= m_Length;
}
