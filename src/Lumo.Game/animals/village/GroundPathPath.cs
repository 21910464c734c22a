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

    public Vector2 GetPosition()
    {
        if (m_Position < m_Length)
        {
            var left = m_Position;
            for (var i = 0; i < m_Lengths.Length; i++)
            {
                if (left < m_Lengths[i])
                    return Positions[i] + (Positions[i + 1] - Positions[i]) * (left / m_Lengths[i]);
                left -= m_Lengths[i];
            }
        }
        return Positions.Count > 0 ? Positions[^1] : Vector2.Zero;
    }

    public bool IsOnEnd()
    {
        var left = m_Position;
        foreach (var length in m_Lengths)
        {
            if (left < length)
                return false;
            left -= length;
        }
        return true;
    }
}
