/*
 * Triangulates the outline given by the child nodes and colours it by vertex. At creation
 * BuildData makes plain arrays without touching the mesh, and PassDataToMesh fills the mesh and
 * shows it; a packer can call BuildData alone. Subclasses change the colours through GetColor, or
 * the whole geometry through BuildData.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>A flat patch of colour whose corners are its children, built once at load.</summary>
public class ColorPolygon : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected List<Color> m_Colors = [];

    [Authored]
    private Material? m_Material;
    private MeshRenderer? m_MeshRenderer;
    private Material? m_CurMaterial;
    private Mesh? m_Mesh;

    /// <summary>
    /// True when the geometry brings its own fading edge; the mesh's SmoothEdges is then off.
    /// </summary>
    protected virtual bool HasRim => false;

    public override void OnCreate() => PassDataToMesh(BuildData());

    /// <summary>
    /// Gives one vertex per child, in child order. Vertices are local positions, while GetColor is
    /// asked with world positions.
    /// </summary>
    public virtual OptimizationMeshContainer BuildData()
    {
        var corners = Corners();
        return new OptimizationMeshContainer
        {
            Vectors = corners,
            Colors = [.. Node.Children.Select(corner => GetColor(corner.Position).InBytes())],
            Normals = new Vector3[corners.Length],
            Triangles = new PolygonTriangulator2D(corners).TriangulateCopy(),
            uv = corners.Length == 0 ? null : BuiltMeshes.StretchedUv(corners),
        };
    }

    /// <summary>The colour at a point of the world.</summary>
    public virtual Color GetColor(Vector3 position) => m_Colors is [var fill, ..] ? fill : Color.White;

    /// <summary>
    /// Looks the renderer up again if it has gone. The material is assigned only when it differs
    /// from the one last assigned here, so without an authored material the renderer keeps its own.
    /// </summary>
    public MeshRenderer CreateMeshRendererIfNeeded()
    {
        m_MeshRenderer = m_MeshRenderer.OrNull() ?? Node.GetOrAdd<MeshRenderer>();
        if (m_Material != m_CurMaterial)
            m_MeshRenderer.SharedMaterial = m_CurMaterial = m_Material;
        return m_MeshRenderer;
    }

    public void PassDataToMesh(OptimizationMeshContainer record)
    {
        // Made once and refilled by later calls; SmoothEdges keeps the value it gets here.
        m_Mesh ??= new Mesh { SmoothEdges = !HasRim };
        (m_Mesh.Vertices, m_Mesh.Colors, m_Mesh.Triangles, m_Mesh.Uv) = (
            record.Vectors,
            record.Colors,
            record.Triangles,
            record.uv ?? []
        );
        // The record's normals are not used here: WithNormals supplies them.
        CreateMeshRendererIfNeeded().SharedMesh = m_Mesh.WithNormals();
    }

    protected Vector3[] Corners() => [.. Node.Children.Select(corner => corner.LocalPosition)];

    /// <summary>From the first colour at 0 to the second at 1, as far as there are any.</summary>
    protected Color Blend(float amount) =>
        m_Colors switch
        {
            [] => Color.White,
            [var only] => only,
            _ => Maths.Lerp(m_Colors[0], m_Colors[1], amount),
        };
}
