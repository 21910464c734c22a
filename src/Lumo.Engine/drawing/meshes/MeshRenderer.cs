/*
 * Projects a mesh's vertices to the screen and hands them to the painter as coloured, textured
 * triangles. The protected Draw takes vertices and matrix apart from the mesh, so a derived class
 * can pass vertices already moved into the world, with an identity matrix. It fills s_Corners,
 * from which Gather builds the painter's batch afresh for each texture layer. That scratch array
 * is static, so one mesh must be finished before the next begins.
 */
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Shows a mesh in the node's space.</summary>
public class MeshRenderer : Renderer
{
    private static Vertex[] s_Corners = [];

    private Mesh? m_OwnMesh;

    [Authored]
    public virtual Mesh? SharedMesh { get; set; }

    /// <summary>A mesh of this renderer's own, copied from the shared one when first asked for.</summary>
    public Mesh Mesh
    {
        get
        {
            // If SharedMesh was set to another mesh since the last call, the earlier copy is stale
            // and the new one is copied. Storing the copy in both places makes edits to it show.
            if (!m_OwnMesh.Exists() || m_OwnMesh != SharedMesh)
                SharedMesh = m_OwnMesh = SharedMesh.Exists() ? SharedMesh.Copy() : new Mesh();
            return m_OwnMesh;
        }
        set => SharedMesh = m_OwnMesh = value;
    }

    public override Bounds LocalBounds => SharedMesh.Exists() ? SharedMesh.Bounds : default;

    public override float Depth => Bounds.Center.Z;

    protected virtual Color Tint => Color.White;

    public override void Draw(Painter painter)
    {
        if (SharedMesh.Exists())
            Draw(painter, SharedMesh, SharedMesh.Vertices, Node.WorldMatrix);
    }

    protected void Draw(Painter painter, Mesh mesh, ReadOnlySpan<Vector3> vertices, in Matrix4x4 toWorld)
    {
        var material = ShownMaterial;
        var texture = material?.MainTexture ?? mesh.Texture;
        // TwoColors reads entry 0 of all three arrays, so a mesh lacking one of them keeps its
        // vertex colours.
        bool twoColor =
            material?.Shader.Plain == Shader.TwoColor && mesh is { Colors: [_, ..], Uv2: [_, ..], Uv3: [_, ..] };

        // Only the canvas can lay a texture on in perspective, and it can do so only for a flat mesh.
        var plane = painter.ToScreen(toWorld);
        bool inPlane = texture != null && plane.HasPerspective() && IsFlat(vertices);

        if (s_Corners.Length < vertices.Length)
            s_Corners = new Vertex[vertices.Length * 2];
        var (colors, uvs) = (mesh.Colors, mesh.Uv);
        for (int i = 0; i < vertices.Length; i++)
        {
            var position = inPlane
                ? vertices[i].AsVector2()
                : painter.ToScreen(Vector3.Transform(vertices[i], toWorld));
            // Vertex colours multiply the picture, so white leaves the colouring to the grade.
            var color = i < colors.Length && !twoColor ? colors[i].ToSkia() : SKColors.White;
            s_Corners[i] = new Vertex(position, i < uvs.Length ? uvs[i] : default, color);
        }

        var grade = twoColor ? TwoColors(mesh).Tinted(material!.Color) : material?.Grade ?? ColorGrade.None;
        if (material?.GetTexture(Material.UnderlayName) is { } underlay)
        {
            DrawLayer(Material.UnderlayName, underlay, twoColor ? grade : material.Shader.UnderlayGrade(material));
            grade = material.GradeOverUnderlay;
        }
        DrawLayer(Material.MainTextureName, texture, grade);

        void DrawLayer(string name, Texture? picture, ColorGrade look)
        {
            // Runs again for each layer because DrawTriangles empties the batch and rewrites its
            // texture coordinates in place. In-plane corners are in local units, not pixels, so
            // their edges are not smoothed.
            Gather(painter.Triangles, mesh, smooth: mesh.SmoothEdges && !inPlane);
            painter.DrawTriangles(
                material,
                look.Tinted(Tint),
                picture,
                repeat: false,
                inPlane ? plane : SKMatrix.Identity,
                name
            );
        }
    }

    private static void Gather(TriangleBatch batch, Mesh mesh, bool smooth)
    {
        var (indices, outer) = (mesh.Triangles, mesh.OuterEdges);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vertex a = s_Corners[indices[i]],
                b = s_Corners[indices[i + 1]],
                c = s_Corners[indices[i + 2]];
            batch.Triangle(a, b, c);
            if (smooth && outer[i])
                batch.SmoothEdge(a, b, c);
            if (smooth && outer[i + 1])
                batch.SmoothEdge(b, c, a);
            if (smooth && outer[i + 2])
                batch.SmoothEdge(c, a, b);
        }
    }

    /// <summary>
    /// The vertices must lie at z = 0, not merely share one z, because the matrix from ToScreen
    /// drops the z column: a sheet at z = 5 has size 0 but centre 5, and fails.
    /// </summary>
    private static bool IsFlat(ReadOnlySpan<Vector3> vertices) =>
        !vertices.IsEmpty && Bounds.Around(vertices) is { Size.Z: 0, Center.Z: 0 };

    private static ColorGrade TwoColors(Mesh mesh)
    {
        // Red and green come from Uv2, blue and alpha from Uv3, of the first vertex alone, so a
        // mesh has one pair of colours.
        var second = new Color(mesh.Uv2[0].X, mesh.Uv2[0].Y, mesh.Uv3[0].X, mesh.Uv3[0].Y);
        return ColorGrade.Channels(mesh.Colors[0], second, Color.White) with { Alpha = mesh.Colors[0].A };
    }
}
