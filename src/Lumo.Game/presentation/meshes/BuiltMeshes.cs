using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Steps that the mesh builders have in common.</summary>
internal static class BuiltMeshes
{
    /// <summary>Makes an array the given length; true when that took a new one.</summary>
    public static bool Fit<T>(ref T[] array, int length)
    {
        if (array.Length == length)
            return false;
        array = new T[length];
        return true;
    }

    /// <summary>The colour as four bytes would hold it.</summary>
    public static Color InBytes(this Color color) => ColorConverter.Convert(ColorConverter.Convert(color));

    /// <summary>Where the sprite lies on its texture, from 0 to 1.</summary>
    public static Rect UvRect(this Sprite sprite) =>
        new(sprite.TextureRect.Min / sprite.Texture.Size, sprite.TextureRect.Size / sprite.Texture.Size);

    /// <summary>Texture coordinates that stretch a picture over the rectangle around the vertices.</summary>
    public static Vector2[] StretchedUv(Vector3[] vertices)
    {
        var area = Bounds.Around(vertices).XY();
        return Array.ConvertAll(
            vertices,
            v => new Vector2(Maths.InverseLerp(area.XMin, area.XMax, v.X), Maths.InverseLerp(area.YMin, area.YMax, v.Y))
        );
    }

    /// <summary>Gives each vertex the mean facing of the triangles it belongs to.</summary>
    public static Mesh WithNormals(this Mesh mesh)
    {
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        var normals = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var first = vertices[triangles[i]];
            var facing = Vector3
                .Cross(vertices[triangles[i + 1]] - first, vertices[triangles[i + 2]] - first)
                .Normalized();
            foreach (var corner in triangles.AsSpan(i, 3))
                normals[corner] += facing;
        }
        mesh.Normals = Array.ConvertAll(normals, normal => normal.Normalized());
        return mesh;
    }

    /// <summary>Takes a builder's mesh and material off its node.</summary>
    public static void Release(Node node, Mesh? mesh)
    {
        if (node.Get<MeshRenderer>() is { } renderer)
            (renderer.SharedMesh, renderer.SharedMaterial) = (null, null);
        mesh?.DestroyNow();
    }
}
