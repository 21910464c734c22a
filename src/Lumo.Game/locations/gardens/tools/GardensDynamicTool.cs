using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// A garden hand tool: while the finger holds it, the newest bed it touches that is ready for it becomes its target,
/// and its head moves onto that bed.
/// </summary>
public class GardensDynamicTool<T> : InteractableObject
    where T : UniversalToolHitTarget
{
    private const float AimTime = 0.1f;
    private const float RestTime = 0.2f;

    /// <summary>The head: the child that is moved onto the target.</summary>
    [Authored]
    protected Node m_OffsetTransform = null!;

    /// <summary>Where the head goes from the target's position; only x and y count.</summary>
    [Authored]
    protected Vector3 m_Offset;

    protected readonly List<Node> m_Targets = [];
    protected Node? m_CurTarget;
    protected Vector3 m_InitialOffset;
    private float m_HoldTime = float.MinValue;

    public override void OnStart()
    {
        m_InitialOffset = m_OffsetTransform.LocalPosition;
        base.OnStart();
    }

    /// <summary>The most recently touched bed that is ready, or none.</summary>
    public Node? GetTarget()
    {
        for (var i = m_Targets.Count - 1; i >= 0; i--)
            if (!m_Targets[i].Exists())
                m_Targets.RemoveAt(i);
        for (var i = m_Targets.Count - 1; i >= 0; i--)
            if (m_Targets[i].Get<T>()?.IsAvailable() == true)
                return m_Targets[i];
        return null;
    }

    public virtual void StartTraget(Node target) { }

    /// <summary>Starts the wait of a tool that does its work once held this long on its target.</summary>
    protected void HoldFor(float seconds) => m_HoldTime = seconds;

    /// <summary>Ends the wait: the tool works again only once it is held on a target anew.</summary>
    protected void EndHold() => m_HoldTime = float.MinValue;

    /// <summary>One frame of the wait: the target, on the frame the tool has been held on it long enough.</summary>
    protected Node? HeldLongEnough()
    {
        if (m_HoldTime <= 0 || m_CurTarget is null)
            return null;
        m_HoldTime -= Time.Delta;
        return m_HoldTime <= 0 ? m_CurTarget : null;
    }

    public virtual void MoveTarget(Node target)
    {
        var to = target.Position + m_Offset - Node.Position;
        TweenAdaptive.Begin(m_OffsetTransform).Stop().LocalPosition(new Vector3(to.X, to.Y, 0), AimTime).Go();
    }

    public virtual void StopAction(bool silent)
    {
        if (silent)
        {
            TweenAdaptive.Begin(m_OffsetTransform).Stop();
            m_OffsetTransform.LocalPosition = m_InitialOffset;
        }
        else
            TweenAdaptive.Begin(m_OffsetTransform).Stop().LocalPosition(m_InitialOffset, RestTime).Go();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var target = GetTarget();
        if (target is null)
        {
            m_CurTarget = null;
            StopAction(silent: false);
            return;
        }
        if (target != m_CurTarget)
        {
            StartTraget(target);
            m_CurTarget = target;
        }
        MoveTarget(target);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (m_CurTarget is not null)
        {
            m_CurTarget = null;
            StopAction(silent: false);
        }
        m_Targets.Clear();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (!m_Pressed || other.GetRoot() is not { } root || root.Get<T>() is null)
            return;
        m_Targets.Add(root);
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (!other.Exists() || !m_Targets.Remove(other.GetRoot()))
            return;
        if (GetTarget() is null)
        {
            m_CurTarget = null;
            StopAction(silent: false);
        }
    }
}
