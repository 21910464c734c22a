using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>How much more rubbing one target takes, in units of the tool's travel.</summary>
public class InteractionTimeEntity
{
    public float m_Time;
}

/// <summary>A tool that is rubbed over things. It sounds while it touches any, and serves them one after another.</summary>
public class LoopSoundWhileDraggingWithInteractionTargets : LoopSoundWhileDragging
{
    private const float RubbingDistance = 7;

    protected readonly Dictionary<PhysicsBody, object> m_Bodies = [];
    protected readonly OrderedDictionary<object, InteractionTimeEntity> m_Target = [];

    /// <summary>The class of component that counts as a target.</summary>
    protected Type? m_Type;

    public void SetType(Type type) => m_Type = type;

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own) =>
        ColliderEntersBase(other, RubbingDistance);

    public override void ColliderExits(PhysicsBody other, PhysicsBody own) => ColliderExitsBase(other);

    public override void Drag(Vector3 distance)
    {
        base.Drag(distance);
        if (m_Target.Count == 0)
            return;
        var (target, budget) = m_Target.GetAt(0);
        InteractionUpdate(target, budget, distance.Length());
        if (budget.m_Time > 0 || !InteractionMustBeFinished(target, budget))
            return;
        InteractionRemoved(target);
        m_Target.Remove(target);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Bodies.Clear();
        m_Target.Clear();
    }

    public virtual void ColliderEntersBase(PhysicsBody p, float time)
    {
        if (!m_Pressed)
            return;
        foreach (var target in TargetsOf(p))
        {
            m_Bodies[p] = target;
            m_Target[target] = new() { m_Time = time };
            InteractionAdded(target);
        }
        SetSoundEnable(m_Target.Count > 0);
    }

    public virtual void ColliderExitsBase(PhysicsBody p)
    {
        foreach (var target in TargetsOf(p))
        {
            m_Bodies.Remove(p);
            if (!m_Bodies.ContainsValue(target) && m_Target.Remove(target))
                InteractionRemoved(target);
        }
        SetSoundEnable(m_Target.Count > 0);
    }

    public virtual bool InteractionTest(object target) => true;

    public virtual void InteractionAdded(object target) { }

    public virtual void InteractionRemoved(object target) { }

    public virtual void InteractionUpdate(object target, InteractionTimeEntity e, float val) => e.m_Time -= val;

    public virtual bool InteractionMustBeFinished(object target, InteractionTimeEntity e) => true;

    private List<object> TargetsOf(PhysicsBody body)
    {
        // A destroyed body has no root to ask, yet its target must be let go.
        if (!body.Exists())
            return m_Bodies.TryGetValue(body, out var known) ? [known] : [];
        return
        [
            .. body.GetRoot().Components.Where(part => m_Type?.IsInstanceOfType(part) == true && InteractionTest(part)),
        ];
    }
}
