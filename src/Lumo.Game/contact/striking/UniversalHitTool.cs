/*
 * Keeps a tool striking for as long as it is pressed against a target, in a loop driven by tween
 * callbacks. A contact puts the target's root in m_Target and starts a swing that ends in Hit; Hit
 * lifts the tool and strikes the first target, and Back brings it down into Hit again. Meanwhile
 * ActionStay holds the head at that first target. StopAction breaks the loop by replacing or
 * stopping the running swing, once the list runs empty, on release or on a reset.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A pick or a chisel: held against a <typeparamref name="T"/>, it strikes again and again.</summary>
public class UniversalHitTool<T> : InteractableObject
    where T : UniversalToolHitTarget
{
    private const float StruckAngle = -90;
    private const float FirstSwingTime = 0.05f;
    /// <summary>
    /// Sets the pace together with LiftTime: 0.5 up and 0.2 down make one blow every 0.7 seconds.
    /// </summary>
    private const float SwingTime = 0.2f;
    private const float LiftTime = 0.5f;
    private const float AimTime = 0.1f;
    private const float RotorRestTime = 0.7f;
    private const float HeadRestTime = 0.2f;

    [Authored]
    private Node m_OffsetTransform = null!;

    [Authored]
    private Node m_RotorTransform = null!;

    /// <summary>Where the head sits, from the target.</summary>
    [Authored]
    private Vector3 m_Offset;

    [Authored]
    private Node m_HitPosition = null!;

    /// <summary>
    /// Holds one entry for each accepted contact, oldest first, so a root touched by two bodies can
    /// stand here twice. Each exit takes out one entry, and the tool stops only when none is left.
    /// </summary>
    private readonly List<Node> m_Target = [];

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (!m_Pressed || !IsAvailable(other.GetRoot()))
            return;
        m_Target.Add(other.GetRoot());
        StartHit();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (other.Exists() && m_Target.Remove(other.GetRoot()) && m_Target.Count == 0)
            StopAction(silent: false);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        CleanTargets();
        if (m_Target.Count > 0)
            SetTraget(m_Target[0]);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        CleanTargets();
        if (m_Target.Count > 0)
            StopAction(silent: false);
    }

    public override void ResetState()
    {
        base.ResetState();
        if (m_Target.Count > 0)
            StopAction(silent: true);
    }

    public virtual void SetTraget(Node t) => Slide((t.Position + m_Offset - Node.Position).WithZ(0), AimTime);

    public virtual void StartHit() => Swing(StruckAngle, FirstSwingTime, Hit);

    public virtual void Hit()
    {
        // The lift must start before CleanTargets. If that empties the list, StopAction replaces
        // this swing with one that has no follow-up; in the other order the lift would set the
        // loop going again.
        Swing(0, LiftTime, Back);
        CleanTargets();
        if (m_Target.Count > 0)
            m_Target[0].Require<T>().Hit(m_HitPosition.Position);
    }

    public virtual void Back() => Swing(StruckAngle, SwingTime, Hit);

    public virtual void StopAction(bool silent)
    {
        m_Target.Clear();
        if (silent)
        {
            TweenAdaptive.Begin(m_RotorTransform).Stop();
            TweenAdaptive.Begin(m_OffsetTransform).Stop();
            m_RotorTransform.LocalRotation = Quaternion.Identity;
            m_OffsetTransform.LocalPosition = Vector3.Zero;
        }
        else
        {
            // With no follow-up this swing is the last, and the rotor comes to rest at 0.
            Swing(0, RotorRestTime, null);
            Slide(Vector3.Zero, HeadRestTime);
        }
        StopAllRoutines();
    }

    public void CleanTargets()
    {
        // Stops only when this call removed the last target, so calling it each frame with an
        // empty list does not restart the return to rest.
        if (m_Target.RemoveAll(target => !IsAvailable(target)) > 0 && m_Target.Count == 0)
            StopAction(silent: false);
    }

    private static bool IsAvailable(Node target) => target.Exists() && target.Get<T>()?.IsAvailable() == true;

    private void Swing(float angle, float seconds, NoArgumentDelegate? then) =>
        TweenAdaptive
            .Begin(m_RotorTransform)
            .Stop()
            .LocalRotation(new Vector3(0, 0, angle), seconds)
            .FinishMethod(then)
            .Go();

    private void Slide(Vector3 to, float seconds) =>
        TweenAdaptive.Begin(m_OffsetTransform).Stop().LocalPosition(to, seconds).Go();
}
