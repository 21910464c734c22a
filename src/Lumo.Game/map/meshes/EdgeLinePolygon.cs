/*
 * Builds a closed band of triangles from the outline's points, pairing each with a second one
 * pushed outward. The base class calls Build when the node is constructed and supplies the points,
 * the mesh and the strip's triangles.
 */
using Lumo.Engine;

namespace Lumo.Map;

/// <summary>The band of surf round an outline that runs counter-clockwise; it is narrower on the far side.</summary>
public sealed class EdgeLinePolygon : MapMeshBuilder
{
    private const float FarSideShare = 0.3f;
    private const float InnerV = 0.95f;
    private const float OuterV = 0.05f;

    [Authored]
    private float m_Mul = 1;

    [Authored]
    private float m_Edge;

    [Authored]
    private float m_Height;

    [Authored]
    private float m_InitialUvPos;

    public override void Build()
    {
        PrepareMesh();
        var points = Points;
        var n = points.Length;
        // The renderer already has its mesh here, which simply stays empty.
        if (n < 3)
            return;
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        var u = m_InitialUvPos;
        // The first point comes round again at i = n, so that the seam can end at its own u
        // instead of running back to the start; 4 points give 10 vertices.
        for (var i = 0; i <= n; i++)
        {
            var (previous, point, next) = (points[(i + n - 1) % n], points[i % n], points[(i + 1) % n]);
            // Left is inward on a counter-clockwise outline, hence the minus. A clockwise one
            // would get its band on the inside.
            var outward = -(LeftOf(previous, point) + LeftOf(point, next)).Normalized();
            // Straight up gives 0.3, sideways 1, and an outward.Y of 0.5 gives 0.65.
            var share = Maths.Lerp(1, FarSideShare, outward.Y);
            vertices.AddRange(point, point + new Vector3(outward.X * m_Edge, outward.Y * share * m_Edge, m_Height));
            uv.AddRange(new Vector2(u, InnerV), new Vector2(u, OuterV));
            u += Vector3.Distance(point, next) * m_Mul;
        }
        m_Mesh.Vertices = [.. vertices];
        m_Mesh.Uv = [.. uv];
        m_Mesh.Triangles = Strip(n, [0, 2, 1, 1, 2, 3]);
    }
}
