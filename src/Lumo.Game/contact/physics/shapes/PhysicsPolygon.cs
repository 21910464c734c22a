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

    /// <summary>Starts from the circle across the farthest pair of extreme points and grows it over any left outside.</summary>
    protected void CalcRadius()
    {
        Vector2 left,
            right,
            bottom,
            top;
        left = right = bottom = top = m_Points.Length > 0 ? m_Points[0] : Vector2.Zero;
        foreach (var point in m_Points)
        {
            left = point.X < left.X ? point : left;
            right = point.X > right.X ? point : right;
            bottom = point.Y < bottom.Y ? point : bottom;
            top = point.Y > top.Y ? point : top;
        }
        var wide = Vector2.DistanceSquared(left, right) >= Vector2.DistanceSquared(bottom, top);
        var (a, b) = wide ? (left, right) : (bottom, top);
        m_Offset = (a + b) / 2;
        m_BoundingRadius = Vector2.Distance(a, b) / 2;
        foreach (var point in m_Points)
        {
            var distance = Vector2.Distance(point, m_Offset);
            if (distance <= m_BoundingRadius)
                continue;
            m_BoundingRadius = (distance + m_BoundingRadius) / 2;
            m_Offset += (point - m_Offset) * ((distance - m_BoundingRadius) / distance);
        }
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
