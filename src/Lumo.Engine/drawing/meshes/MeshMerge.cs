namespace Lumo.Engine.Drawing;

/// <summary>
/// Joins vertex-coloured meshes, such as those of <see cref="ShapeRenderer"/>s, into one mesh that is drawn in a single
/// call. Textures are not carried over: the pieces must show by their vertex colours alone.
/// </summary>
public static class MeshMerge
{
    /// <summary>The renderers that have a mesh, farthest (largest world z) first, the order to merge them in.</summary>
    public static List<MeshRenderer> FarthestFirst(IEnumerable<MeshRenderer> renderers) =>
        [.. renderers.Where(static renderer => renderer.SharedMesh is not null).OrderByDescending(Depth)];

    /// <summary>
    /// The pieces' meshes, in list order, moved into the space of <paramref name="into"/>, so that each is drawn over
    /// those before it. A shape's colour is baked into its vertices. Null when the pieces hold no vertex.
    /// </summary>
    public static Mesh? Merge(Node into, IReadOnlyList<MeshRenderer> pieces)
    {
        var merged = new Mesh { Name = into.Name + " merged" };
        foreach (var piece in pieces)
        {
            if (piece.SharedMesh is not { Vertices.Length: > 0 } mesh)
                continue;
            var moved = mesh.Copy();
            moved.Vertices = Array.ConvertAll(mesh.Vertices, vertex => into.ToLocal(piece.Node.ToWorld(vertex)));
            if (piece is ShapeRenderer { Color: var tint } && tint != Color.White)
                moved.Colors =
                    mesh.Colors.Length == 0
                        ? [.. Enumerable.Repeat(tint, mesh.Vertices.Length)]
                        : Array.ConvertAll(mesh.Colors, color => color * tint);
            merged.Append(moved, Matrix4x4.Identity);
        }
        return merged.Vertices.Length == 0 ? null : merged;
    }

    private static float Depth(MeshRenderer renderer) => renderer.Node.Position.Z;
}
