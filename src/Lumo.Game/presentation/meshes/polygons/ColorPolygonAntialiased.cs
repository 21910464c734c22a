/*
 * Builds the patch from PolygonRim's three rings instead of one vertex per corner: two rings lie
 * on the corners in full colour, and the third is offset by m_Width with alpha 0. The base class
 * still makes and shows the mesh.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A patch of colour with a rim that fades away.</summary>
public class ColorPolygonAntialiased : ColorPolygon
{
    [Authored]
    private bool m_CCW;

    [Authored]
    private float m_Width;

    protected override bool HasRim => m_Width != 0;

    public override OptimizationMeshContainer BuildData()
    {
        var corners = Corners();
        // Four corners give 12 vertices, with corner 1 at indices 1, 5 and 9.
        var count = PolygonRim.Rings * corners.Length;
        var data = new OptimizationMeshContainer
        {
            Vectors = new Vector3[count],
            Colors = new Color[count],
            Normals = new Vector3[count],
            Triangles = PolygonRim.Triangles(corners),
        };
        PolygonRim.Place(corners, m_Width, m_CCW, data.Vectors);
        for (var i = 0; i < corners.Length; i++)
            PolygonRim.Paint(data.Colors, i, GetColor(Node.Children[i].Position).InBytes());
        return data;
    }
}
