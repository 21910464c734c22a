using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// A garden tool's touch with the lawn: grass flies from it while it is held over lawn with nothing else touchable
/// under it, and it drives its mower's engine by the same verdict.
/// </summary>
public class LawnMoverInteractionComponent : InteractableObject
{
    private const float ZoneRadius = 2;

    [Authored]
    protected ParticleEmitter m_MovingParticles = null!;

    /// <summary>None for a tool without an engine.</summary>
    [Authored]
    protected LawnMower? m_LawnMover;

    [Authored]
    protected PhysicsBody m_PhysicsBody = null!;

    protected readonly HashSet<Node> m_Transforms = [];
    protected int m_Time;

    public bool IsOverLawn() => m_Transforms.Count > 0;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderEnters(other, own);
        var root = other.GetRoot();
        if (root.Get<Lawn>() is not null)
            m_Transforms.Add(root);
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderExits(other, own);
        m_Transforms.Remove(other.GetRoot());
    }

    public override void OnFixedStep()
    {
        var odd = m_Time % 2 == 1;
        m_Time++;
        if (!m_Pressed || !odd)
            return;
        if (m_Transforms.Count == 0)
        {
            EmitionStay(false);
            return;
        }
        EmitionStay(IsGrassFree());
    }

    /// <summary>The periodic verdict: whether the tool stands over lawn and nothing else.</summary>
    public virtual void EmitionStay(bool emit) => Emit(emit);

    public virtual void Emit(bool e)
    {
        EmitParticles(e);
        m_LawnMover?.SetAnimationState(
            e ? LawnMowerState.PressedLawnMoving
            : m_Pressed ? LawnMowerState.Pressed
            : LawnMowerState.Idle
        );
    }

    public void EmitParticles(bool e) => Misc.EnableEmission(m_MovingParticles, e);

    public override void ActionDown(Vector3 position, int finger)
    {
        Emit(false);
        base.ActionDown(position, finger);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Emit(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Transforms.Clear();
        Emit(false);
    }

    /// <summary>Whether any touchable thing but the tool itself lies under its test body.</summary>
    private bool IsGrassFree()
    {
        var broadphase = PhysicsBroadphase.Instance;
        var zone = broadphase.AddSimulationZone(
            new PhysicsSimulationZone(m_PhysicsBody.Node.Position.XY(), ZoneRadius, PhysicsBodyType.Click)
        );
        var under = broadphase.GetCollisions(m_PhysicsBody, PhysicsBodyType.Click);
        broadphase.RemoveSimulationZone(zone);
        var thing = GetParentObject()?.Node ?? Node;
        foreach (var own in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
            under.Remove(own);
        return under.Count == 0;
    }
}
