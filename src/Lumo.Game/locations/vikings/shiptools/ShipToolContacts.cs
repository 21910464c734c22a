using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// What a ship tool touches: contact tracking that follows the finger while the tool is held, and the set of marked
/// work surfaces it is on now.
/// </summary>
public sealed class ShipToolContacts
{
    private readonly DynamicSimulations m_DynamicSimulations = new();
    private readonly HashSet<PhysicsBody> m_Bodies = [];

    public bool Touching => m_Bodies.Count > 0;

    public void Track(PhysicsBodyType targets, PhysicsBodyType source) => m_DynamicSimulations.Add(targets, source);

    public void Down(Vector3 position, Node own) => m_DynamicSimulations.Down(position, own);

    public void Stay(Vector3 position) => m_DynamicSimulations.Stay(position);

    /// <summary>
    /// A surface that left without a word (one switched off or destroyed meanwhile) is forgotten too, or the tool would
    /// work at the next press before it touched anything.
    /// </summary>
    public void Up(Vector3 position, Node own)
    {
        m_DynamicSimulations.Up(position, own);
        m_Bodies.Clear();
    }

    public void Clear() => m_DynamicSimulations.Clear();

    /// <summary>Whether the body is a work surface not yet touched.</summary>
    public bool Enter(PhysicsBody other) =>
        other.Exists() && other.Node.Get<BoilPistolMarker>() != null && m_Bodies.Add(other);

    /// <summary>Whether the body was one of the work surfaces touched.</summary>
    public bool Exit(PhysicsBody other) => m_Bodies.Remove(other);

    /// <summary>Switches every emitter under the node, each with its direct children.</summary>
    public static void SetEmission(Node? particles, bool on)
    {
        if (!particles.Exists())
            return;
        foreach (var emitter in particles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.EnableEmission(emitter, on);
    }
}
