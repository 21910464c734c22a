/*
 * Overrides the packer's hook to rework each shape before it is appended. Optimize moves the
 * vertices along their normals, merges those that then coincide, and renumbers the triangles, all
 * within the lists it is given.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A packer that swells each shape a little along its normals and welds its repeated vertices.</summary>
public sealed class SvgCombinerPacker : InstantSvgPolygonToMeshOptimization
{
    public const float NormalLength = 0.0085f;

    [Authored]
    public string m_PrefabPath = "";

    [Authored]
    public string m_MeshPath = "";

    /// <summary>
    /// Normals and colours need an entry for each vertex, and triangles must index into them. The
    /// normals come back empty.
    /// </summary>
    public static void Optimize(List<Vector3> vectors, List<Vector3> normals, List<Color> colors, List<int> triangles)
    {
        List<(Vector3 Position, Color Color)> kept = [];
        var newIndex = new int[vectors.Count];
        for (var i = 0; i < vectors.Count; i++)
        {
            var (position, color) = (vectors[i] + NormalLength * normals[i], colors[i]);
            // Compared after the shift, so corners that met before but have different normals can
            // stay apart. The colour must be equal too. Searching the kept vertices each time
            // makes the cost grow with the square of their number.
            newIndex[i] = kept.FindIndex(vertex => vertex.Position.IsNear(position) && vertex.Color == color);
            if (newIndex[i] >= 0)
                continue;
            newIndex[i] = kept.Count;
            kept.Add((position, color));
        }
        // If vertex 2 of four repeats vertex 0, newIndex is 0, 1, 0, 2, and the triangle 2, 1, 3
        // becomes 0, 1, 2.
        for (var i = 0; i < triangles.Count; i++)
            triangles[i] = newIndex[triangles[i]];
        vectors.Clear();
        colors.Clear();
        normals.Clear();
        vectors.AddRange(kept.Select(vertex => vertex.Position));
        colors.AddRange(kept.Select(vertex => vertex.Color));
    }

    protected override void BeforeSetMesh(OptimizationMeshContainer container)
    {
        var (vectors, colors, triangles) = (
            container.Vectors.ToList(),
            container.Colors.ToList(),
            container.Triangles.ToList()
        );
        Optimize(vectors, [.. container.Normals!], colors, triangles);
        (container.Vectors, container.Colors, container.Triangles) = ([.. vectors], [.. colors], [.. triangles]);
        // The old normals no longer match the merged vertices.
        container.Normals = null;
    }
}
