/*
 * Replaces the listed groups of meshes with a single mesh on a new child node when the component
 * is created. Merge gathers the pieces, appends them in drawing order, passes the result to Show
 * and then destroys the groups. Builders that derive from MapMeshBuilder fill their meshes in
 * OnConstruct, so these are ready by then.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>Merges groups of meshes that share a material into one. Later groups draw over earlier ones.</summary>
public sealed class MapCombiner : AdvancedMonoBehaviour_Old
{
    [Authored]
    private Node[] m_Transforms = [];

    [Authored]
    private bool m_UvInclude;

    [Authored]
    private bool m_ColorInclude;
    private Mesh? m_Mesh;

    public override void OnCreate() => Merge();

    public override void OnDestroy() => m_Mesh?.Destroy();

    public void Merge()
    {
        // The order in this list is the order of the triangles: group by group, and by rising Z
        // within a group.
        var pieces = m_Transforms.SelectMany(NearestFirst).ToList();
        var merged = new Mesh { Name = "Vertex combiner " + Node.Name };
        // Takes each piece from its own space to the world and then into this node's space, under
        // which the merged mesh is shown.
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal);
        foreach (var piece in pieces)
            merged.Append(piece.SharedMesh!, piece.Node.WorldMatrix * toLocal);
        if (!m_UvInclude)
            merged.Uv = [];
        if (!m_ColorInclude)
            merged.Colors = [];
        // Having vertices means there is at least one piece, so pieces[^1] exists. That last piece
        // lends its material and sorting order to the whole.
        if (merged.Vertices.Length > 0)
            Show(merged, like: pieces[^1]);

        foreach (var group in m_Transforms)
            group.Destroy();
        // With the list emptied, another Merge finds no pieces and leaves the shown mesh alone.
        m_Transforms = [];
    }

    private static IEnumerable<MeshRenderer> NearestFirst(Node group) =>
        group
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(piece => piece.SharedMesh != null)
            .OrderBy(piece => piece.Node.Position.Z);

    private void Show(Mesh merged, MeshRenderer like)
    {
        var renderer = new Node("MapMerge", Node) { Layer = Node.Layer }.Add<MeshRenderer>();
        renderer.SharedMesh = m_Mesh = merged;
        renderer.SharedMaterial = like.SharedMaterial;
        renderer.SortingOrder = like.SortingOrder;
    }
}
