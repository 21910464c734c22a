using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>Makes a mesh from the places of its node's children as the chart loads, before any is merged.</summary>
public abstract class MapMeshBuilder : AdvancedMonoBehaviour_Old
{
    [Authored]
    private Material? m_Material;
    protected Mesh m_Mesh = null!;

    protected Vector3[] Points => [.. Node.Children.Select(point => point.LocalPosition)];

    public override void OnConstruct() => Build();

    public abstract void Build();

    public void PrepareMesh()
    {
        m_Mesh ??= new Mesh { Name = "Dynamic_generated_mesh " + Node.Name };
        var renderer = Node.GetOrAdd<MeshRenderer>();
        renderer.SharedMesh = m_Mesh;
        renderer.SharedMaterial = m_Material;
    }

    /// <summary>The unit direction to the left of a segment, or none when it has no length.</summary>
    protected static Vector2 LeftOf(Vector3 from, Vector3 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized();

    /// <summary>The triangles of a strip of vertex pairs, given those between its first two pairs.</summary>
    protected static int[] Strip(int segments, int[] first) =>
        [.. Enumerable.Range(0, segments).SelectMany(segment => first.Select(index => index + 2 * segment))];
}
