using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>
/// Packs a diamond's parts into one mesh, each part standing a hair proud of the one below it and the corners that
/// the parts share in one colour welded together.
/// </summary>
public class DiamondMeshExporter : InstantSvgPolygonToMeshOptimization
{
    public static float NormalLength = 0.0085f;

    /// <summary>Closer than this, squared, two corners are one.</summary>
    private const float SameSquared = 9.9999994e-11f;

    protected override void BeforeSetMesh(OptimizationMeshContainer container)
    {
        List<Vector3> vertices = [.. container.Vectors];
        List<Color> colors = [.. container.Colors];
        List<int> triangles = [.. container.Triangles];
        if (container.Normals is { } normals)
            for (var i = 0; i < vertices.Count && i < normals.Length; i++)
                vertices[i] += NormalLength * normals[i];

        for (var i = 0; i < vertices.Count; i++)
        for (var j = 0; j < i; j++)
        {
            if (Vector3.DistanceSquared(vertices[i], vertices[j]) >= SameSquared || colors[i] != colors[j])
                continue;
            for (var t = 0; t < triangles.Count; t++)
                triangles[t] =
                    triangles[t] == i ? j
                    : triangles[t] > i ? triangles[t] - 1
                    : triangles[t];
            vertices.RemoveAt(i);
            colors.RemoveAt(i);
            // The corner that moved into this place is compared from the start.
            j = -1;
            if (i >= vertices.Count)
                break;
        }

        container.Vectors = [.. vertices];
        container.Colors = [.. colors];
        container.Triangles = [.. triangles];
        container.Normals = null;
    }

    /// <summary>Where the packed mesh of one colour would be stored; the game keeps none, so it writes nothing.</summary>
    public void Pack(string colorName) { }

    /// <summary>A stored mesh to draw instead; the game has none.</summary>
    public bool LoadMesh(Node target, string name) => false;

    /// <summary>Readies a stored mesh's renderer; the game has none to ready.</summary>
    public void PrepareMeshRenderer(Node target) { }
}
