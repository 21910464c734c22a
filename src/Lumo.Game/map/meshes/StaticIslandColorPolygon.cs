using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>An outline filled with one colour: a beach, or the shallows round it.</summary>
public sealed class StaticIslandColorPolygon : MapMeshBuilder
{
    [Authored]
    private Color m_Color = Color.White;

    public override void Build()
    {
        PrepareMesh();
        var points = Points;
        if (points.Length < 3)
            return;
        m_Mesh.Vertices = points;
        m_Mesh.Colors = Array.ConvertAll(points, _ => m_Color);
        m_Mesh.Triangles = new PolygonTriangulator2D(points).TriangulateCopy();
    }
}
