using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// Draws the house's parts as one mesh while its kit is shut: the parts' own meshes are switched off and their tinted
/// triangles, farthest first, are gathered into a single flat mesh. Opening the kit brings the parts back.
/// </summary>
public class DragonHouseMeshMerge : InteractableObject
{
    public const string MergedName = "DragonHouseMerge";

    private Node? m_Object;
    private Mesh? m_Mesh;

    public Node? MergedObject => m_Object;

    public override void OnDestroy()
    {
        base.OnDestroy();
        DestroyMesh();
    }

    public void Merge()
    {
        Unmerge();
        var pieces = MeshMerge.FarthestFirst(Pieces());
        if (MeshMerge.Merge(Node, pieces) is not { } mesh)
            return;
        foreach (var piece in pieces)
            piece.Enabled = false;

        m_Mesh = mesh;
        m_Mesh.Name = MergedName;
        m_Object = new Node(MergedName, Node);
        var renderer = m_Object.Add<MeshRenderer>();
        renderer.SharedMesh = m_Mesh;
        renderer.SharedMaterial = pieces[^1].SharedMaterial;
        // Flat, the merged house sorts as one thing; inside it the triangles keep their far-first order.
        m_Object.LocalScale = new Vector3(1, 1, 0);
    }

    public void Unmerge()
    {
        DestroyMesh();
        DestroyObject();
        foreach (var piece in Pieces())
            piece.Enabled = true;
    }

    public void DestroyMesh()
    {
        m_Mesh?.Destroy();
        m_Mesh = null;
    }

    public void DestroyObject()
    {
        m_Object?.DestroyNow();
        m_Object = null;
    }

    /// <summary>
    /// The meshes of the house and of its parts. Whatever else is under it, such as a dragon resting in it, keeps its
    /// own drawing.
    /// </summary>
    private IEnumerable<MeshRenderer> Pieces()
    {
        var own = StaticGetParentObject(Node);
        return Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Node != m_Object)
            .Where(renderer => DragonHouseComposition.IsOfHouse(StaticGetParentObject(renderer.Node), own));
    }
}
