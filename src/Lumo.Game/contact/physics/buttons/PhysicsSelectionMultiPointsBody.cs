/*
 * Builds one convex polygon from the positions of the corner nodes and files it by the rectangle
 * around them. Init reads the corners before the base sets up, and CalcMinMax reads them again
 * whenever cells are asked for. Collides works from the corners as last read. The nodes must
 * follow each other around a convex outline, because the point test goes edge by edge.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A convex touch area stretched between corner nodes.</summary>
public class PhysicsSelectionMultiPointsBody : PhysicsSelectionBodyBase
{
    [Authored]
    public Node[] m_Transforms = [];

    private readonly PolygonConvex[] m_Polygons = [new([])];
    private Vector2 m_MinRect;
    private Vector2 m_MaxRect;

    public override void Init()
    {
        RefreshPolygon();
        base.Init();
    }

    public void SetTransforms(Node[] transforms) => m_Transforms = transforms;

    /// <summary>Reads the corners where they are now.</summary>
    public void RefreshPolygon()
    {
        if (m_Transforms.Length == 0)
            return;
        // The point array is reused until the number of corners changes.
        if (m_Polygons[0].Points.Length != m_Transforms.Length)
            m_Polygons[0] = new PolygonConvex(new Vector2[m_Transforms.Length]);

        (m_MinRect, m_MaxRect) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var depths = 0f;
        for (var i = 0; i < m_Transforms.Length; i++)
        {
            var corner = m_Transforms[i].Position;
            m_Polygons[0].Points[i] = corner.XY();
            m_MinRect = Vector2.Min(m_MinRect, corner.XY());
            m_MaxRect = Vector2.Max(m_MaxRect, corner.XY());
            depths += corner.Z;
        }
        m_BoundingPosition = new Vector3((m_MinRect + m_MaxRect) / 2, depths / m_Transforms.Length);
        // Half the diagonal makes a circle around the whole rectangle: corners spanning 6 by 8
        // give a radius of 5.
        m_BoundingRadius = Vector2.Distance(m_MinRect, m_MaxRect) / 2;
    }

    /// <summary>
    /// Drift is taken from the first corner alone, and is zero before any corner has been read.
    /// </summary>
    public override Vector2 GetDrift() =>
        m_Polygons[0].Points.Length == 0 ? Vector2.Zero : m_Transforms[0].Position.XY() - m_Polygons[0].Points[0];

    public override void CalcMinMax(out Int2 min, out Int2 max)
    {
        min = max = Int2.zero;
        if (PhysicsBroadphase.Instance is not { } broadphase)
            return;
        RefreshPolygon();
        (min, max) = (broadphase.Convert(m_MinRect), broadphase.Convert(m_MaxRect));
    }

    public override bool Collides(Vector2 point) =>
        base.Collides(point) && PhysicsCollisions.Polygon_Ray(m_Polygons, point);
}
