/*
 * Models a segment with a radius, whose ends come from two nodes or both from the body's own node.
 * CalcMinMax copies the end positions and derives the bounding circle from them. Collision and
 * distance tests use these copies, so a moved node counts only once they are taken again, while
 * GetRandomPoint and GetArea read the nodes directly. GetDrift tells how far end A has left its
 * copy.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A body of all points within a radius of the line between two nodes; without them, a circle.</summary>
public class PhysicsCapsule : PhysicsBody
{
    [Authored]
    public float m_Radius;

    [Authored]
    public Node? m_AObject;

    [Authored]
    public Node? m_BObject;

    private Vector3 m_APosition;
    private Vector3 m_BPosition;

    private bool HasEnds => m_AObject.Exists() && m_BObject.Exists();

    /// <summary>
    /// Both ends are read before either field is written, so if one is missing both become the
    /// body's own node.
    /// </summary>
    public override void OnCreate() => (m_AObject, m_BObject) = (GetA(), GetB());

    public float GetRadius() => m_Radius;

    public Node GetA() => HasEnds ? m_AObject! : Node;

    public Node GetB() => HasEnds ? m_BObject! : Node;

    /// <summary>Where the end was at the last refresh.</summary>
    public Vector2 GetPositionA() => m_APosition.XY();

    public Vector2 GetPositionB() => m_BPosition.XY();

    public override Vector2 GetDrift() => GetA().Position.XY() - GetPositionA();

    public void SetRadius(float radius)
    {
        m_Radius = radius;
        Refresh();
    }

    public void SetAB(Node a, Node b)
    {
        (m_AObject, m_BObject) = (a, b);
        Refresh();
    }

    public override void CalcMinMax(out Int2 min, out Int2 max)
    {
        (m_APosition, m_BPosition) = (GetA().Position, GetB().Position);
        m_BoundingPosition = (m_APosition + m_BPosition) / 2;
        // Half the length plus the radius reaches the far tip of either cap: ends 6 apart with
        // radius 1 give 4.
        m_BoundingRadius = Vector2.Distance(GetPositionA(), GetPositionB()) / 2 + m_Radius;
        CellsOfBoundingCircle(out min, out max);
    }

    /// <summary>
    /// The polygon case hands the test over to the polygon, which takes this capsule as its
    /// argument.
    /// </summary>
    public override bool Collides(PhysicsBody z) =>
        base.Collides(z)
        && z switch
        {
            PhysicsSingleCircle circle => Touches(circle),
            PhysicsCapsule other => PhysicsCollisions.Capsule_Capsule(
                GetPositionA(),
                GetPositionB(),
                m_Radius,
                other.GetPositionA(),
                other.GetPositionB(),
                other.m_Radius
            ),
            PhysicsPolygon polygon => polygon.Touches(this),
            _ => UnknownPair(z),
        };

    public override bool Collides(Vector2 point) =>
        base.Collides(point) && PhysicsCollisions.Capsule_Ray(GetPositionA(), GetPositionB(), m_Radius, point);

    /// <summary>A point on the straight band or in the half disc beyond either end, chosen by their areas.</summary>
    public override Vector2 GetRandomPoint()
    {
        var (a, b) = (GetA().Position.XY(), GetB().Position.XY());
        var towardsA = (a - b).Normalized();
        var band = Vector2.Distance(a, b) * 2 * m_Radius;
        // The band is picked in proportion to its share of the area. Length 4 and radius 1 give a
        // band of 8 against discs of about 3.14, so roughly 72% of points. Ends that coincide give
        // a band of 0, which leaves only the discs.
        if (band > Rng.Range(0f, band + MathF.PI * m_Radius * m_Radius))
            return Maths.Lerp(a, b, Rng.Range(0f, 1f)) + Left(towardsA) * Rng.Range(-m_Radius, m_Radius);

        var atB = Rng.Range(0f, 1f) >= 0.5f;
        var across = Rng.Range(-1f, 1f);
        // Positive values point from B towards A, so each end gets the half disc that faces away
        // from the band.
        var along = atB ? Rng.Range(-1f, 0f) : Rng.Range(0f, 1f);
        // The distance is drawn evenly along the radius, not over the area, so points gather near
        // the end.
        var offset = new Vector2(along, across).Normalized() * Rng.Range(0f, m_Radius);
        // Ends that coincide give no direction, so the X axis stands in and the two halves make a
        // full circle.
        var axis = towardsA == Vector2.Zero ? Vector2.UnitX : towardsA;
        return (atB ? b : a) + axis * offset.X + Left(axis) * offset.Y;

        static Vector2 Left(Vector2 v) => new(-v.Y, v.X);
    }

    /// <summary>A weight more than a measure: the band counts by half.</summary>
    public override float GetArea() =>
        MathF.PI * m_Radius * m_Radius + m_Radius * Vector2.Distance(GetA().Position.XY(), GetB().Position.XY());

    /// <summary>
    /// Zero anywhere inside the capsule. With radius 1, a point 3 from the centre line is at
    /// distance 2.
    /// </summary>
    public override float GetDistance(Vector2 point) =>
        MathF.Max(Segments.PointDistanceToSegment(GetPositionA(), GetPositionB(), point).Distance - m_Radius, 0);

    /// <summary>
    /// Measured to the centre line with the radius left in, so it still tells points inside the
    /// capsule apart.
    /// </summary>
    public override float GetCoreDistance(Vector2 point) =>
        Segments.PointDistanceToSegment(GetPositionA(), GetPositionB(), point).Distance;

    internal bool Touches(PhysicsSingleCircle circle) =>
        PhysicsCollisions.Circle_Capsule(
            circle.GetBoundingPosition(),
            circle.m_Radius,
            GetPositionA(),
            GetPositionB(),
            m_Radius
        );
}
