/*
 * Copies one node's shape into plain arrays for a packer. Each Conspect method looks for its own
 * kind of component and works out geometry, colours and normals from it; without that component
 * the first two return the container unchanged, and ConspectColorPolygon returns null. With
 * AutoDestroy on, the components are removed after they have been read.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>One shape's arrays on their way into a packed mesh.</summary>
public sealed class OptimizationMeshContainer
{
    public Vector3[] Vectors = [];
    /// <summary>
    /// Null tells the packer that there are none, and makes it drop normals for the whole packed
    /// mesh.
    /// </summary>
    public Vector3[]? Normals = [];
    public int[] Triangles = [];
    public Color[] Colors = [];
    public Vector2[]? uv;

    /// <summary>Reading a shape also takes it away.</summary>
    public bool AutoDestroy = true;
    public bool SharedMeshes;

    public OptimizationMeshContainer ConspectSvg(Node source)
    {
        if (source.Get<ShapeRenderer>() is not { } shape)
            return this;
        if (ReadGeometry(shape) is { } mesh)
        {
            // The packed mesh is drawn with another material, so the colour of this one has to
            // move into the vertices.
            var tint = shape.Color * (shape.SharedMaterial?.Color ?? Color.White);
            // Zero vectors fill in for missing normals, so the normals of other shapes still line
            // up with their vertices.
            Normals = mesh.Normals.Length > 0 ? [.. mesh.Normals] : new Vector3[Vectors.Length];
            Colors = Array.ConvertAll(mesh.Colors, color => (color.InBytes() * tint).InBytes());
        }
        Remove(shape);
        DestroyTransform(source);
        return this;
    }

    public OptimizationMeshContainer ConspectPolygon(Node source)
    {
        if (source.Get<PolygonBuilding>() is not { } polygon)
            return this;
        var renderer = source.Get<MeshRenderer>();
        if (renderer is not null && ReadGeometry(renderer) is not null)
        {
            Normals = new Vector3[Vectors.Length];
            Colors = [.. Enumerable.Repeat((renderer.SharedMaterial?.Color ?? Color.White).InBytes(), Vectors.Length)];
        }
        Remove(renderer, polygon);
        DestroyTransform(source);
        return this;
    }

    public OptimizationMeshContainer? ConspectColorPolygon(Node source)
    {
        if (source.Get<ColorPolygon>() is not { } polygon)
            return null;
        // Built before the polygon is removed. The data is a new container, so the arrays of this
        // one are not used.
        var data = polygon.BuildData();
        Remove(polygon, source.Get<MeshRenderer>());
        return data;
    }

    public void DestroyTransform(Node source)
    {
        // Runs after Remove, since a node goes only when no component and no child is left on it.
        if (AutoDestroy && source is { Components: [], Children: [] })
            source.DestroyNow();
    }

    /// <summary>
    /// Copies both arrays, so changing the container does not change the mesh. Without a mesh the
    /// container stays as it was.
    /// </summary>
    private Mesh? ReadGeometry(MeshRenderer renderer)
    {
        var mesh = SharedMeshes ? renderer.SharedMesh : renderer.Mesh;
        if (mesh is not null)
            (Vectors, Triangles) = ([.. mesh.Vertices], [.. mesh.Triangles]);
        return mesh;
    }

    private void Remove(params ReadOnlySpan<Component?> components)
    {
        if (AutoDestroy)
            foreach (var component in components)
                component?.DestroyNow();
    }
}
