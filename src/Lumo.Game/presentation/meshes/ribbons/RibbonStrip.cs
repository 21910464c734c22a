using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A smooth curve through some points, and the grid of vertices that a ribbon lays along a stretch of it.</summary>
/// <remarks>The first and last points only steer. With fewer than four, or an empty stretch, there are no rows.</remarks>
internal sealed class RibbonStrip
{
    private readonly int m_SamplesPerSpan;
    private readonly int m_Columns;

    public RibbonStrip(int points, int samplesPerSpan, int subdivisions, int from, int to)
    {
        m_SamplesPerSpan = samplesPerSpan;
        m_Columns = subdivisions + 2;
        Segments = Math.Max(0, samplesPerSpan * (points - 3));
        From = from;
        Rows = Math.Min(to, Segments) - from is > 0 and var drawn ? drawn + 1 : 0;
        Samples = new Vector2[Segments + 1];
        Distances = new float[Segments + 1];
    }

    /// <summary>Of the whole curve, drawn or not.</summary>
    public int Segments { get; }

    /// <summary>The sample at which row 0 stands.</summary>
    public int From { get; }

    public int Rows { get; }

    public int VertexCount => Rows * m_Columns;

    public Vector2[] Samples { get; }

    /// <summary>From the start of the curve to each sample.</summary>
    public float[] Distances { get; }

    public void Sample(Vector3[] points, float tension, float bias)
    {
        if (Rows == 0)
            return;
        for (var i = 0; i < Segments; i++)
        {
            var (span, step) = Math.DivRem(i, m_SamplesPerSpan);
            Samples[i] = Hermite.Hermite3D(points, span, (float)step / m_SamplesPerSpan, tension, bias).XY();
        }
        Samples[Segments] = points[^2].XY();
        for (var i = 1; i <= Segments; i++)
            Distances[i] = Distances[i - 1] + Vector2.Distance(Samples[i - 1], Samples[i]);
    }

    /// <summary>To the left of the way from a sample to the next.</summary>
    public Vector2 Normal(int sample) => Perpendicular(sample).Normalized();

    /// <summary>The way from a sample to the next, turned a quarter to the left.</summary>
    public Vector2 Perpendicular(int sample)
    {
        var way = Samples[sample + 1] - Samples[sample];
        return new Vector2(-way.Y, way.X);
    }

    public void SetRow(Vector3[] vertices, int row, Vector2 middle, Vector2 offset)
    {
        for (var column = 0; column < m_Columns; column++)
            vertices[row * m_Columns + column] = (middle + offset * (Across(column) * 2 - 1)).WithZ(0);
    }

    public void SetRow(Vector2[] uvs, int row, float u, float vFrom, float vTo)
    {
        for (var column = 0; column < m_Columns; column++)
            uvs[row * m_Columns + column] = new Vector2(u, Maths.Lerp(vFrom, vTo, Across(column)));
    }

    public int[] Triangles()
    {
        List<int> triangles = [];
        for (var corner = 0; corner < VertexCount - m_Columns; corner++)
            if (corner % m_Columns < m_Columns - 1 && corner + m_Columns is var next)
                triangles.AddRange(corner, corner + 1, next, corner + 1, next + 1, next);
        return [.. triangles];
    }

    private float Across(int column) => (float)column / (m_Columns - 1);
}
