using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Builds a patch of rough, faceted ground at its first start.</summary>
public sealed class LandscapeGenerate : Component
{
    private const float CellSize = 0.2f;
    private const float Scatter = 0.45f;
    private const float Depth = 0.5f;

    /// <summary>Grid points to a side.</summary>
    [Authored]
    private int m_Count;

    public override void OnStart()
    {
        var grid = new Vector3[m_Count, m_Count];
        for (var x = 0; x < m_Count; x++)
        for (var y = 0; y < m_Count; y++)
            grid[x, y] =
                new Vector3(x + Rng.Range(-Scatter, Scatter), y + Rng.Range(-Scatter, Scatter), -Rng.Range(0, Depth))
                * CellSize;

        // No vertex is shared, so that each triangle is flat.
        List<Vector3> vertices = [];
        for (var y = 0; y < m_Count - 1; y++)
        for (var x = 0; x < m_Count - 1; x++)
            vertices.AddRange(
                grid[x, y],
                grid[x, y + 1],
                grid[x + 1, y + 1],
                grid[x, y],
                grid[x + 1, y + 1],
                grid[x + 1, y]
            );
        var mesh = new Mesh { Vertices = [.. vertices], Triangles = [.. Enumerable.Range(0, vertices.Count)] };
        Node.GetOrAdd<MeshRenderer>().Mesh = mesh.WithNormals();
    }
}
