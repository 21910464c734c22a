using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A body with a collider's outline. After turning or scaling it, call <see cref="ConvertPolygon"/>.</summary>
public class PhysicsPolygon : PhysicsBody
{
    [Authored]
    public Collider? m_Collider;

    /// <summary>From the node to the centre of the bounding circle.</summary>
    protected Vector2 m_Offset;

    /// <summary>The outline, as world offsets from the node.</summary>
    protected Vector2[] m_Points = [];
    protected PolygonConvex[] m_Polugons = [];

    public override void Init()
    {
        ConvertPolygon();
        base.Init();
    }

    public void SetCollider(Collider? collider) => m_Collider = collider;

    public PolygonConvex[] GetPolygons() => m_Polugons;

    public Vector2[] GetPoints() => m_Points;

    /// <summary>What the points are measured from: the node's place at the last refresh.</summary>
    public Vector2 GetOffset() => GetBoundingPosition() - m_Offset;

    // The outline's middle need not be at the node.
    public override Vector2 GetDrift() => Node.Position.XY() - GetOffset();

    /// <summary>Takes the outline from the collider as it is now turned and scaled.</summary>
    public virtual void ConvertPolygon()
    {
        var (tracking, trackedType) = (m_CollisionTracking, m_CollisionTrackingType);
        EnableBy(false, "rebuild");
        m_Points = ReadOutline();
        try
        {
            m_Polugons =
            [
                .. BayazitDecomposer.ConvexPartition([.. m_Points]).Select(piece => new PolygonConvex([.. piece])),
            ];
        }
        catch (ArgumentException)
        {
            Log.Error("Failed to decompose polygon: " + GetRoot().Parent?.Name);
        }
        CalcRadius();
        EnableBy(true, "rebuild");
        if (tracking)
            StartCollisionTracking(trackedType);
    }

    public override void CalcMinMax(out Int2 min, out Int2 max)
    {
        m_BoundingPosition = Node.Position + new Vector3(m_Offset, 0);
        CellsOfBoundingCircle(out min, out max);
    }

    public override bool Collides(PhysicsBody z) =>
        base.Collides(z)
        && z switch
        {
            PhysicsSingleCircle circle => Touches(circle),
            PhysicsCapsule capsule => Touches(capsule),
            PhysicsPolygon other => PhysicsCollisions.Polygon_Polygon(
                other.m_Polugons,
                m_Polugons,
                other.GetOffset(),
                GetOffset()
            ),
            _ => UnknownPair(z),
        };

    public override bool Collides(Vector2 point) =>
        base.Collides(point) && PhysicsCollisions.Polygon_Ray(m_Polugons, point - GetOffset());

    public override Vector2 GetRandomPoint()
    {
        if (m_Polugons.Length == 0)
            return Node.Position.XY();
        var piece = m_Polugons[PolygonConvex.PickByArea(Array.ConvertAll(m_Polugons, each => each.GetArea()))];
        return piece.GetRandomPoint() + Node.Position.XY();
    }

    public override float GetArea() => m_Polugons.Sum(piece => piece.GetArea());

    public override float GetDistance(Vector2 point) => Vector2.Distance(point, GetNearestPoint(point, out _));

    /// <summary>The point itself when it is inside, or else the nearest point of the outline.</summary>
    public Vector2 GetNearestPoint(Vector2 p, out bool outside)
    {
        outside = !Collides(p);
        if (!outside)
            return p;
        var origin = GetOffset();
        var (nearest, least) = (p, float.MaxValue);
        for (var i = 0; i < m_Points.Length; i++)
        {
            var onEdge = Segments.PointDistanceToSegmentSqr(
                m_Points[i],
                m_Points[(i + 1) % m_Points.Length],
                p - origin
            );
            if (onEdge.Distance < least)
                (nearest, least) = (onEdge.Position + origin, onEdge.Distance);
        }
        return nearest;
    }

    internal bool Touches(PhysicsSingleCircle circle) =>
        PhysicsCollisions.Circle_Polygon(circle.GetBoundingPosition() - GetOffset(), circle.m_Radius, m_Polugons);

    internal bool Touches(PhysicsCapsule capsule) =>
        PhysicsCollisions.Capsule_Polygon(
            capsule.GetPositionA() - GetOffset(),
            capsule.GetPositionB() - GetOffset(),
            capsule.m_Radius,
            m_Polugons,
            m_Points
        );

    protected void CalcRadius() => (m_Offset, m_BoundingRadius) = BoundingCircle(m_Points);

    /// <summary>
    /// The bounding circle, as an offset from the node and a radius, that the outline would have were the node turned
    /// further by the angle with this sine and cosine. It is not simply the present one turned, as it is found from the
    /// outline's extreme points: the turned points are rounded, so that corners level in the outline stay level and
    /// the same of them are taken as the outline taken afresh in that turn would give.
    /// </summary>
    public (Vector2 Offset, float Radius) BoundsTurnedBy(float sin, float cos) =>
        BoundingCircle(
            Array.ConvertAll(m_Points, p => new Vector2(Level(p.X * cos - p.Y * sin), Level(p.X * sin + p.Y * cos)))
        );

    private static float Level(float coordinate) => MathF.Round(coordinate, 4);

    /// <summary>Starts from the circle across the farthest pair of extreme points and grows it over any left outside.</summary>
    private static (Vector2 Offset, float Radius) BoundingCircle(Vector2[] points)
    {
        Vector2 left,
            right,
            bottom,
            top;
        left = right = bottom = top = points.Length > 0 ? points[0] : Vector2.Zero;
        foreach (var point in points)
        {
            left = point.X < left.X ? point : left;
            right = point.X > right.X ? point : right;
            bottom = point.Y < bottom.Y ? point : bottom;
            top = point.Y > top.Y ? point : top;
        }
        var wide = Vector2.DistanceSquared(left, right) >= Vector2.DistanceSquared(bottom, top);
        var (a, b) = wide ? (left, right) : (bottom, top);
        var offset = (a + b) / 2;
        var radius = Vector2.Distance(a, b) / 2;
        foreach (var point in points)
        {
            var distance = Vector2.Distance(point, offset);
            if (distance <= radius)
                continue;
            radius = (distance + radius) / 2;
            offset += (point - offset) * ((distance - radius) / distance);
        }
        return (offset, radius);
    }

    private Vector2[] ReadOutline()
    {
        if (!m_Collider.Exists())
            return [];
        switch (m_Collider)
        {
            case PolygonCollider polygon:
                return Turned(polygon.Points, polygon.Node);
            case BoxCollider box:
                var (min, max) = (box.Offset - box.Size / 2, box.Offset + box.Size / 2);
                return Turned([min, new(min.X, max.Y), max, new(max.X, min.Y)], GetRoot());
            default:
                return [];
        }

        static Vector2[] Turned(Vector2[] points, Node by) =>
            Array.ConvertAll(points, point => Vector2.TransformNormal(point, by.WorldMatrix));
    }
}
