/*
 * Builds a flat ribbon by sampling a Hermite curve through the children and setting a vertex on
 * either side of each sample. Build runs BuildHermite and hands its points to BuildMesh, which
 * first fills m_AllDistances, as both the texture steps and the joint widths read it.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>A ribbon along a smooth curve, such as a current in the sea.</summary>
public sealed class LineBuilder : MapMeshBuilder
{
    private const int FewestCurvePoints = 5;
    private const float WidestJoint = 2;

    [Authored]
    private float m_Tension;

    [Authored]
    private float m_Bias;

    [Authored]
    private int m_HermitePointsCount = 10;

    [Authored]
    private float m_UvPositionX;

    [Authored]
    private float m_UvStepXMul = 1;

    [Authored]
    private Color m_Color = Color.White;

    /// <summary>Half the ribbon's width.</summary>
    [Authored]
    private float m_Width;
    private float[] m_AllDistances = [];

    public override void Build()
    {
        PrepareMesh();
        BuildMesh(BuildHermite(), Vector2.Zero, Vector2.One);
    }

    /// <summary>The first and the last child only shape the curve.</summary>
    public Vector3[] BuildHermite()
    {
        var points = Points;
        // Too few points are joined by straight pieces instead.
        if (points.Length < FewestCurvePoints)
            return points;
        // Six children give three spans of 10 samples each. The share k / m_HermitePointsCount
        // stops short of 1, as that point is the next span's first; the last span thus ends at
        // 0.9.
        return
        [
            .. from i in Enumerable.Range(0, points.Length - 3)
            from k in Enumerable.Range(0, m_HermitePointsCount)
            select Hermite.Hermite3D(points, i, (float)k / m_HermitePointsCount, m_Tension, m_Bias),
        ];
    }

    public void BuildMesh(Vector3[] points, Vector2 minUv, Vector2 maxUv)
    {
        if (points.Length < 2)
            return;
        CalcDistances(points);
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        var u = m_UvPositionX;
        for (var k = 0; k < points.Length; k++)
        {
            var side = Side(points, k).WithZ(0);
            vertices.AddRange(points[k] - side, points[k] + side);
            uv.AddRange(minUv.WithX(u), maxUv.WithX(u));
            // u grows with the length covered, but the last pair takes maxUv.X whatever the
            // length. Four points 2 apart, with a factor of 0.1 and a start of 0, get 0, 0.2, 0.4
            // and 1.
            u = k < points.Length - 2 ? u + m_AllDistances[k] * m_UvStepXMul : maxUv.X;
        }
        m_Mesh.Vertices = [.. vertices];
        m_Mesh.Uv = [.. uv];
        m_Mesh.Colors = [.. vertices.Select(_ => m_Color)];
        m_Mesh.Triangles = Strip(points.Length - 1, [0, 1, 2, 1, 3, 2]);
    }

    /// <summary>
    /// Gives one length fewer than there are points, measured without Z.
    /// </summary>
    public float CalcDistances(Vector3[] points)
    {
        m_AllDistances = [.. points.Zip(points.Skip(1), (a, b) => (b - a).XY().Length())];
        return m_AllDistances.Sum();
    }

    /// <summary>
    /// Half the ribbon's width as a vector to the left of the curve. The ends have one neighbour
    /// and use that segment alone; a joint uses the mean direction of its two.
    /// </summary>
    private Vector2 Side(Vector3[] points, int k)
    {
        if (k == 0)
            return m_Width * LeftOf(points[0], points[1]);
        var before = LeftOf(points[k - 1], points[k]);
        if (k == points.Length - 1)
            return m_Width * before;
        // Joints are widened by the length of the segment that follows: a length near 0 gives 1, a
        // length of 1 gives 1.41, and from about 1.73 on it stays at 2.
        var widening = MathF.Min(float.Hypot(m_AllDistances[k], 1), WidestJoint);
        return m_Width * widening * (before + LeftOf(points[k], points[k + 1])).Normalized();
    }
}
