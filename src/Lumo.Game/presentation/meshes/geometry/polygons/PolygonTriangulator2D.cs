namespace Lumo.Presentation;

/// <summary>Cuts a simple polygon into triangles of its own winding by clipping ears.</summary>
public class PolygonTriangulator2D(Vector3[] points)
{
    private readonly List<int> m_V = [];
    private int[] m_Indices = [];

    /// <summary>Only the first <paramref name="rCount"/> indices count, and the next call overwrites them.</summary>
    public int[] Triangulate(out int rCount)
    {
        if (m_Indices.Length == 0)
            m_Indices = new int[3 * Math.Max(points.Length - 2, 0)];
        m_V.Clear();
        for (var i = 0; i < points.Length; i++)
            m_V.Add(i);

        rCount = 0;
        // An outline that crosses itself can run out of ears; it is then filled only in part.
        while (m_V.Count > 3 && FindEar() is >= 0 and var ear)
        {
            Emit(ear, ref rCount);
            m_V.RemoveAt(ear);
        }
        if (m_V.Count == 3)
            Emit(1, ref rCount);
        return m_Indices;
    }

    public virtual int[] TriangulateCopy() => Triangulate(out var count)[..count];

    private void Emit(int tip, ref int count)
    {
        m_Indices[count++] = m_V[Previous(tip)];
        m_Indices[count++] = m_V[tip];
        m_Indices[count++] = m_V[Next(tip)];
    }

    private int FindEar()
    {
        // The lowest corner is always convex, so it tells the winding.
        var lowest = 0;
        for (var v = 1; v < m_V.Count; v++)
        {
            if (At(v).Y < At(lowest).Y)
                lowest = v;
        }
        var counterClockwise = TurnsLeft(lowest);
        for (var v = 0; v < m_V.Count; v++)
        {
            if (TurnsLeft(v) == counterClockwise && IsEmpty(v))
                return v;
        }
        return -1;
    }

    private bool IsEmpty(int v)
    {
        var (a, c) = (Previous(v), Next(v));
        var sign = Turn(v, a, c) switch
        {
            > 0 => 1,
            < 0 => -1,
            _ => 0,
        };
        for (var i = 0; i < m_V.Count; i++)
        {
            if (
                i != v
                && i != a
                && i != c
                && Turn(v, a, i) * sign > 0
                && Turn(a, c, i) * sign > 0
                && Turn(c, v, i) * sign > 0
            )
                return false;
        }
        return true;
    }

    private bool TurnsLeft(int v) => Turn(Previous(v), v, Next(v)) > 0;

    private float Turn(int i, int j, int k) => Segments.Turn(At(i), At(j), At(k));

    private Vector2 At(int v) => new(points[m_V[v]].X, points[m_V[v]].Y);

    private int Previous(int v) => (v + m_V.Count - 1) % m_V.Count;

    private int Next(int v) => (v + 1) % m_V.Count;
}
