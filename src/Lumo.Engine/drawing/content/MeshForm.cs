/*
 * Builds a mesh from a sprite's outline, a rectangle's grid or nothing, lets the document's own
 * arrays fill it, and then checks the triangles.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Drawing;

/// <summary>A mesh: a <c>sprite</c> or a <c>rect</c> cut into <c>columns</c> and <c>rows</c>, or its arrays written out.</summary>
internal sealed class MeshForm : ValueForm<Mesh>
{
    public override Mesh Read(Doc doc, ValueReader reader)
    {
        var (columns, rows) = (doc.Get("columns", 1), doc.Get("rows", 1));
        if (columns < 1 || rows < 1)
            throw doc.Error("a mesh has at least one column and one row");
        // A sprite wins over a rect if both are given.
        var mesh =
            doc["sprite"] is { } sprite ? sprite.As<Sprite>().Outline(columns, rows)
            : doc["rect"] is { } rect ? Mesh.Grid(rect.As<Rect>(), columns, rows)
            : new Mesh();
        reader.Fill(mesh, doc, "sprite", "rect", "columns", "rows");
        // Checked after filling, since written arrays may change vertices or indices; four
        // vertices allow indices 0 to 3.
        if (mesh.Triangles.Length % 3 != 0 || mesh.Triangles.Any(index => index < 0 || index >= mesh.Vertices.Length))
            throw doc.Error("each triangle takes three indices of vertices");
        return mesh;
    }
}
