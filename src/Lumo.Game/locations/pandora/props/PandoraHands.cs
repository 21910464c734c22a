using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A cleaning hand: it sparkles and swishes only while it is rubbed over something.</summary>
public class PandoraCleanHand : LoopSoundWhileDragging
{
    private const float StillWithin = 0.05f;
    private const float ZoneRadius = 2;

    /// <summary>What it rubs with.</summary>
    [Authored]
    protected PhysicsBody m_PhysicsBody = null!;

    [Authored]
    protected Node m_SimulationZoneCenter = null!;

    [Authored]
    protected List<ParticleEmitter> m_Particles = [];

    public override void ActionStay(Vector3 position)
    {
        var move = (Node.Position - m_LastPosition).WithZ(0);
        if (move.Length() > StillWithin)
        {
            m_PhysicsBody.Refresh();
            var count = CountUnder();
            EnableInteraction(count > 0);
            Drag(count > 0 ? move : Vector3.Zero);
        }
        else
        {
            EnableInteraction(false);
            Drag(Vector3.Zero);
        }
        m_LastPosition = Node.Position;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        EnableInteraction(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        EnableInteraction(false);
    }

    public void EnableInteraction(bool on)
    {
        foreach (var particles in m_Particles)
            Misc.EnableEmission(particles, on);
    }

    /// <summary>The things to be cleaned under the hand, else anything touchable under it; never the hand itself.</summary>
    private int CountUnder()
    {
        using var zone = BodyQueries.Around(m_SimulationZoneCenter.Position.XY(), ZoneRadius, PhysicsBodyType.Others);
        var own = (GetParentObject()?.Node ?? Node).GetAllInChildren<PhysicsBody>(includeInactive: true);
        var count = Others(PhysicsBodyType.CleanHand, own);
        return count > 0 ? count : Others(PhysicsBodyType.Click, own);
    }

    private int Others(PhysicsBodyType type, List<PhysicsBody> own) =>
        PhysicsBroadphase.Instance.GetCollisions(m_PhysicsBody, type).Count(body => !own.Contains(body));
}

/// <summary>A magic hand that leaves a glittering trail under the finger, which lingers a while where it was left.</summary>
public class PandoraMagicHand : InteractableObject
{
    private const float TrailDepth = -39;
    private const float TrailLifetime = 20;

    [Authored]
    protected Node m_TrailPrefab = null!;

    /// <summary>The fingertip, where the trail is drawn.</summary>
    [Authored]
    protected Node m_Finger = null!;

    /// <summary>Where the trails are left; without one, loose in the world like any effect, so they stay where drawn.</summary>
    [Authored]
    protected Node? m_Parent;

    protected Node? m_Object;

    public Node? GetTrail() => m_Object;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // Never under the hand's own tree: while held, its top is the drag holder, which leaves when the hand is let go.
        m_Object = m_TrailPrefab.Copy(m_Finger.Position.WithZ(TrailDepth), Quaternion.Identity, m_Parent);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_Object?.Position = m_Finger.Position.WithZ(TrailDepth);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Object?.Add<ParticlesLifetime>().Set(0, TrailLifetime);
        m_Object = null;
    }
}
