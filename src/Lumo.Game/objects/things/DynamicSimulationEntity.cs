/*
 * Keeps one simulation zone in the broadphase around a moving point, and has the bodies of the
 * source type track contacts with the target type. Create opens the zone and starts the tracking,
 * Update moves the zone, and Stop ends both. Clear drops the zone alone.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>
/// Lets a thing's bodies of one type report their contacts with another type, within <paramref name="range"/> of a
/// moving point.
/// </summary>
public sealed class DynamicSimulationEntity(
    PhysicsBodyType targets,
    PhysicsBodyType source,
    bool onlySelfTracking = false,
    float range = DynamicSimulationEntity.DefaultRange
)
{
    public const float DefaultRange = 2;
    private readonly float m_Range = range;

    private readonly PhysicsBodyType m_Targets = targets;
    private readonly PhysicsBodyType m_Source = source;
    private readonly bool m_OnlySelftracking = onlySelfTracking;
    /// <summary>
    /// Null while nothing is tracked; Update and Stop then do nothing.
    /// </summary>
    private PhysicsSimulationZone? m_SimulationZone;

    public void Create(Vector3 position, Node parent)
    {
        // A second Create without a Stop between must not leave the earlier zone in the
        // broadphase.
        Clear();
        m_SimulationZone = new PhysicsSimulationZone(position.XY(), m_Range, m_Targets);
        PhysicsBroadphase.Instance.AddSimulationZone(m_SimulationZone);
        var sources = Sources(parent);
        foreach (var body in sources)
            body.StartCollisionTracking(m_Targets);
        // With no body to report contacts, the zone would serve nothing.
        if (sources.Count == 0)
            Clear();
    }

    public void Update(Vector3 position)
    {
        if (m_SimulationZone is null)
            return;
        // Taken out before it moves and put back after, so its position does not change while the
        // broadphase holds it.
        PhysicsBroadphase.Instance.RemoveSimulationZone(m_SimulationZone);
        m_SimulationZone.SetPosition(position.XY());
        PhysicsBroadphase.Instance.AddSimulationZone(m_SimulationZone);
    }

    public void Stop(Vector3 position, Node parent)
    {
        if (m_SimulationZone is null)
            return;
        Clear();
        foreach (var body in Sources(parent))
            body.StopCollisionTracking();
    }

    public void Clear()
    {
        // The broadphase may be gone before this is; the zone is then only forgotten.
        if (m_SimulationZone is not null && PhysicsBroadphase.Instance.Exists())
            PhysicsBroadphase.Instance.RemoveSimulationZone(m_SimulationZone);
        m_SimulationZone = null;
    }

    /// <summary>
    /// Searched afresh at each call, so Stop reaches the bodies the thing has at the release.
    /// </summary>
    private List<PhysicsBody> Sources(Node parent)
    {
        var bodies = m_OnlySelftracking
            ? GameObjectHelper.FindComponentsWithTreeException<PhysicsBody, ObjectBase>(parent)
            : parent.GetAllInChildren<PhysicsBody>(includeInactive: true);
        return bodies.FindAll(body => body.GetBodyType() == m_Source);
    }
}
