/*
 * Joins the meshes of the pieces below this node into one, with their current colours written into
 * its vertices. Merge gathers the pieces, appends their data to shared lists, puts the result on
 * this node and destroys the children. Colour changes are ignored here, so the pieces must have
 * their final colours before Merge runs.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Creatures;

/// <summary>Bakes the drawn pieces below it into one mesh in their present colours, far ones first.</summary>
public class DragonSvgMerge : DragonSpriteConverter
{
    public override void SetColors(Color c1, Color c2) { }

    public override void RefreshColor() { }

    public void Merge()
    {
        // Triangles keep this order in the merged mesh, so pieces with a larger Z come first and
        // nearer ones are drawn over them.
        var pieces = Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.SharedMesh is not null)
            .OrderByDescending(renderer => renderer.Node.Position.Z)
            .ToList();

        List<Vector3> vertices = [];
        List<Color> colors = [];
        List<int> triangles = [];
        Material? material = null;
        foreach (var piece in pieces)
        {
            if (piece.Get<DragonSvgConverter>() is not { } converter)
                continue;
            // A piece whose OnStart has not run has no colours yet. Init also gives it its own
            // mesh, so it must come before SharedMesh is read.
            if (converter.GetColors() is null)
                converter.Init();
            var mesh = piece.SharedMesh!;
            var first = vertices.Count;
            vertices.AddRange(mesh.Vertices.Select(vertex => Node.ToLocal(piece.Node.ToWorld(vertex))));
            colors.AddRange(converter.GetColors() ?? mesh.Colors);
            // Indices shift by the vertices already gathered: after a first piece of 4 vertices,
            // index 0 of the second becomes 4.
            triangles.AddRange(mesh.Triangles.Select(index => index + first));
            material = piece.SharedMaterial;
            piece.Enabled = false;
        }

        if (vertices.Count > 0)
        {
            m_Mesh = new Mesh
            {
                Name = "Dragon merged " + Node.Name,
                Vertices = [.. vertices],
                Colors = [.. colors],
                Triangles = [.. triangles],
            };
            var renderer = Node.Add<MeshRenderer>();
            renderer.SharedMesh = m_Mesh;
            Journal.Info("dragon " + material);
            renderer.SharedMaterial = material;
        }

        // Destroying a child can change the list of children, so the loop walks a copy.
        foreach (var child in Node.Children.ToList())
            child.Destroy();
    }
}
