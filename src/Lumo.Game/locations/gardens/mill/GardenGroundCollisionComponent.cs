using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Keeps the set of garden-ground bodies that touch this object, and hears each time it changes.</summary>
public class GardenGroundCollisionComponent : InteractableObject
{
    protected readonly HashSet<PhysicsBody> m_Bodies = [];

    public IReadOnlyCollection<PhysicsBody> GetBodies() => m_Bodies;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (other.GetRoot().Get<GardenGroundComponent>() is null)
            return;
        m_Bodies.Add(other);
        Refresh();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (m_Bodies.Remove(other))
            Refresh();
    }

    public override void PostLoad() => Refresh();

    /// <summary>Called whenever the set of touching ground changes, and after a load.</summary>
    public virtual void Refresh() { }
}
