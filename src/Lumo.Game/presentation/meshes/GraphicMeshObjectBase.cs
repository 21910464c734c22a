/*
 * Gives a node a mesh of its own, built from the input positions that the base class gathers.
 * FullRebuild clears the mesh, reads the inputs and calls BuildData, which does nothing until a
 * subclass overrides it. A subclass can fill the shared container there and hand it over with
 * PassFullContainerToMesh. Refresh is likewise an empty hook, run once a frame.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>A mesh's arrays, kept between rebuilds.</summary>
public sealed class GraphicMeshContainer
{
    public Vector3[] Vectors = [];
    public Vector3[] Normals = [];
    public int[] Triangles = [];
    public Color[] Colors = [];
    public Vector2[] Uvs = [];
    public Node? Transform;
}

/// <summary>A mesh of its own that is built from its inputs at creation and refreshed every frame.</summary>
public class GraphicMeshObjectBase : GraphicObjectBase
{
    [Authored]
    private bool m_UseLateUpdate;

    [Authored]
    protected Material? m_Material;
    protected readonly GraphicMeshContainer m_Container = new();
    protected MeshRenderer? m_MeshRenderer;
    protected Mesh m_Mesh = null!;

    public override void OnCreate() => FullRebuild();

    public override void OnStep()
    {
        // The flag picks one of the two step methods, so Refresh never runs in both.
        if (!m_UseLateUpdate)
            Refresh();
    }

    public override void OnLateStep()
    {
        if (m_UseLateUpdate)
            Refresh();
    }

    public override void OnDestroy()
    {
        BuiltMeshes.Release(Node, m_Mesh);
        m_Material = null;
    }

    public virtual void Refresh() { }

    public void FullRebuild()
    {
        // Only a missing renderer is set up, and an existing mesh is used again rather than
        // replaced.
        if (!m_MeshRenderer.Exists())
        {
            m_MeshRenderer = Node.GetOrAdd<MeshRenderer>();
            m_MeshRenderer.SharedMaterial = m_Material;
            m_MeshRenderer.SharedMesh = m_Mesh ??= new Mesh();
        }
        m_Mesh.Clear();
        // The count comes first because it sizes the array that the positions are written to.
        PrepareInputChangedPositions(PrepareInputCount());
        BuildData(doCount: true, doV: true, doUv: true, doColor: true, doTriangles: true, doMaterial: true);
        m_Container.Transform = Node;
    }

    public Material? GetMaterial() => m_Material;

    public void SetMaterial(Material? material)
    {
        m_Material = material;
        m_MeshRenderer?.SharedMaterial = material;
    }

    public GraphicMeshContainer GetMeshContainer() => m_Container;

    public void PassFullContainerToMesh()
    {
        m_Mesh.Vertices = m_Container.Vectors;
        // Empty coordinates or colours are skipped, which leaves those of the mesh untouched.
        if (m_Container.Uvs.Length > 0)
            m_Mesh.Uv = m_Container.Uvs;
        if (m_Container.Colors.Length > 0)
            m_Mesh.Colors = m_Container.Colors;
        m_Mesh.Triangles = m_Container.Triangles;
    }
}
