using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// What a ship tool touches: contact tracking that follows the finger while the tool is held, and the set of marked
/// work surfaces it is on now. It sits beside the tool on its node, hears the same gestures and contacts, and tells the
/// tool whenever what it touches may have changed.
/// </summary>
public sealed class ShipToolContacts : InteractableObject
{
    private readonly DynamicSimulations m_DynamicSimulations = new();
    private readonly HashSet<PhysicsBody> m_Bodies = [];

    /// <summary>Raised when a work surface is reached or left, and when the tool is let go.</summary>
    public event Action? Changed;

    public bool Touching => m_Bodies.Count > 0;

    /// <summary>The contacts of the tool on this node, made the first time a tool asks.</summary>
    public static ShipToolContacts Of(Node tool, Action changed)
    {
        var contacts = tool.GetOrAdd<ShipToolContacts>();
        contacts.Changed += changed;
        return contacts;
    }

    public void Track(PhysicsBodyType targets, PhysicsBodyType source) => m_DynamicSimulations.Add(targets, source);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_DynamicSimulations.Down(position, Node);
    }

    public override void ActionStay(Vector3 position) => m_DynamicSimulations.Stay(position);

    /// <summary>
    /// A surface that left without a word (one switched off or destroyed meanwhile) is forgotten too, or the tool would
    /// work at the next press before it touched anything.
    /// </summary>
    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_DynamicSimulations.Up(position, Node);
        m_Bodies.Clear();
        Changed?.Invoke();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        m_DynamicSimulations.Clear();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (other.Exists() && other.Node.Get<BoilPistolMarker>() != null && m_Bodies.Add(other))
            Changed?.Invoke();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (m_Bodies.Remove(other))
            Changed?.Invoke();
    }

    /// <summary>Switches every emitter under the node, each with its direct children.</summary>
    public static void SetEmission(Node? particles, bool on)
    {
        if (!particles.Exists())
            return;
        foreach (var emitter in particles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.EnableEmission(emitter, on);
    }
}
