/*
 * Fits a round shape into the shared collision scheme. CalcMinMax publishes centre and radius for
 * the base class's bounding-circle test, and once that test passes two circles need no further
 * check. Capsules and polygons settle their own pairs through Touches.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A round body. Its radius is in world units, whatever the node's scale.</summary>
public class PhysicsSingleCircle : PhysicsBody
{
    [Authored]
    public float m_Radius;

    public float GetRadius() => m_Radius;

    public void SetRadius(float radius)
    {
        m_Radius = radius;
        Refresh();
    }

    public override void CalcMinMax(out Int2 min, out Int2 max)
    {
        m_BoundingRadius = m_Radius;
        m_BoundingPosition = PhysicsBroadphase.Instance.Exists() ? Node.Position : Vector3.Zero;
        CellsOfBoundingCircle(out min, out max);
    }

    public override bool Collides(PhysicsBody z) =>
        base.Collides(z)
        && z switch
        {
            PhysicsSingleCircle => true,
            PhysicsCapsule capsule => capsule.Touches(this),
            PhysicsPolygon polygon => polygon.Touches(this),
            _ => UnknownPair(z),
        };

    /// <summary>More often near the middle than near the rim.</summary>
    public override Vector2 GetRandomPoint()
    {
        // The distance is drawn evenly along the radius, so half the points land within half the
        // radius, which is only a quarter of the area.
        var direction = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized();
        return Node.Position.XY() + direction * Rng.Range(0f, 1f) * m_Radius;
    }

    public override float GetArea() => MathF.PI * m_Radius * m_Radius;

    /// <summary>
    /// Points inside would give a negative value, so they count as 0: with radius 2, a point 5 away
    /// gives 3 and one 1 away gives 0.
    /// </summary>
    public override float GetDistance(Vector2 point) =>
        MathF.Max(Vector2.Distance(GetBoundingPosition(), point) - m_Radius, 0);
}
