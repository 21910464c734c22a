using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>The part of a tree where a butterfly let go nearby comes to sit: the area of its own body.</summary>
public class ButterflyTreeMarker : Component
{
    private PhysicsBody? m_Body;

    public override void OnCreate() => m_Body = Get<PhysicsBody>();

    public PhysicsBody Body => m_Body ??= Require<PhysicsBody>();

    /// <summary>How far a point lies outside the body's bounding circle; negative inside it.</summary>
    public float GetDistanceToBound(Vector2 p) =>
        Vector2.Distance(p, Body.GetBoundingPosition()) - Body.GetBoundingRadius();

    /// <summary>How far a point lies from the body itself; 0 inside it.</summary>
    public float GetDistance(Vector2 p) => Body.GetDistance(p);

    public Vector2 GetRandomPoint() => Body.GetRandomPoint();

    public bool Collides(Vector2 p) => Body.Collides(p);
}
