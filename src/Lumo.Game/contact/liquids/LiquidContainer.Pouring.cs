/*
 * Runs a pour from the giver's side. Touching bodies gather in m_Targets, RefreshPouring picks the
 * nearest container that may receive, and PrestartPouring makes it m_CurrentTarget and sets the
 * wait. OnFixedStep counts the wait down, calls StartPour once it runs out, and from the next step
 * on moves liquid through ColliderStays. EndPour closes the pour when the giver is let go, contact
 * is lost, the target is full or the giver is empty.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

// A held container picks the nearest one that it touches, waits a moment, then pours a unit a second.
public partial class LiquidContainer
{
    [Authored]
    protected PhysicsBody m_PhysicsBody = null!;

    [Authored]
    protected Node? m_CenterTransform;

    [Authored]
    protected Node? m_RotatorTransform;

    [Authored]
    protected float m_WaitTimeBeforePouring = 0.5f;

    protected AudioElement? m_Audio;
    protected LiquidContainer? m_CurrentTarget;
    /// <summary>
    /// Holds bodies, not containers, so what a body belongs to is looked up again at each choice
    /// and may be gone by then.
    /// </summary>
    protected readonly List<PhysicsBody> m_Targets = [];
    protected float m_WaitTime;

    public Node GetCenterTransform() => m_CenterTransform ?? Node;

    public PhysicsBody GetPhysicsBody() => m_PhysicsBody;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        RefreshPouring();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // This also drops a target that is still in its wait, before any liquid has moved.
        if (m_CurrentTarget is not null)
            EndPour();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        foreach (var container in other.GetRoot().GetAll<LiquidContainer>())
        {
            m_Targets.Add(other);
            AddedAsTarget(container);
            RefreshPouring();
        }
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (!m_Targets.Remove(other) || m_CurrentTarget is null)
            return;
        // Losing touch with some other container does not disturb the pour. A target that has been
        // destroyed ends it whichever body leaves.
        if (m_CurrentTarget.Exists() && m_CurrentTarget != ContainerOf(other))
            return;
        EndPour();
        RefreshPouring();
    }

    public override void OnFixedStep()
    {
        // A held container whose target is missing or destroyed keeps looking, since a touched
        // container may become fit to receive without a new contact.
        if (!m_CurrentTarget.Exists())
        {
            if (m_Pressed)
                RefreshPouring();
        }
        else if (!m_CurrentTarget.IsBusy())
        {
            // While the target is busy neither the wait nor the pour advances; both go on from
            // where they were.
            if (m_WaitTime <= 0)
                ColliderStays();
            else if ((m_WaitTime -= Time.FixedDelta) <= 0)
                StartPour(m_CurrentTarget);
        }

        // The kind of liquid is forgotten once the level is gone, whatever emptied it.
        if (m_LiquidValue <= 0 && m_LiquidParameters is not null)
            PassLiquidParameters(null);
    }

    /// <summary>Chooses a target, touched or not, and starts the wait before pouring.</summary>
    public void PrestartPouring(LiquidContainer slave)
    {
        m_CurrentTarget = slave;
        m_WaitTime = m_WaitTimeBeforePouring;
    }

    public void RefreshPouringFromSynced() => RefreshPouring();

    /// <summary>
    /// Returns null when nothing touched may receive. Of two at the same distance the one touched
    /// first wins, because the comparison is strict.
    /// </summary>
    public virtual LiquidContainer? GetClosestTarget()
    {
        LiquidContainer? closest = null;
        var least = float.MaxValue;
        foreach (var body in m_Targets)
        {
            var distance = Vector2.Distance(m_PhysicsBody.GetBoundingPosition(), body.GetBoundingPosition());
            if (
                distance < least
                && ContainerOf(body) is { } container
                && MustGiveLiquid(container)
                && !container.IsBusy()
            )
                (closest, least) = (container, distance);
        }
        return closest;
    }

    /// <summary>
    /// Asked when a target is chosen, not again during the pour, so a change in these conditions
    /// does not by itself stop one.
    /// </summary>
    public virtual bool MustGiveLiquid(LiquidContainer opponent) => MayGive(opponent, m_Pressed);

    public virtual void StartPour(LiquidContainer slave)
    {
        Log.Info($"{Node.Name} start pour {slave.Node.Name}");
        slave.StartToBePoured(this);
        m_Audio?.Pause(false);
        RotateOrFlipContainer();
    }

    /// <summary>One fixed step's worth of pouring. The target gets all of it, even from a giver that has less.</summary>
    public virtual void ColliderStays()
    {
        if (m_CurrentTarget is not { } target)
            return;
        // The fraction is cut off: at a step of 0.02 seconds and, say, 1000 levels a unit, 20
        // levels move.
        var amount = (int)(Time.FixedDelta * LevelsPerUnit);
        var taken = target.ChangeLiquidLevel(amount, this, m_LiquidParameters, m_LiquidColor, false);
        // The giver loses what the target reports as taken, which may differ from the amount
        // offered.
        ChangeLiquidLevel(-taken, target, m_LiquidParameters, Color.Clear, false);
        RotateOrFlipContainer();
        if (target.GetLiquidFillRate() < Full && GetLiquidFillRate() > 0)
            return;
        // The old target must be left first, because LeaveTarget clears m_CurrentTarget and would
        // wipe out a new choice.
        EndPour();
        RefreshPouring();
    }

    public virtual void EndPour()
    {
        Log.Info($"{Node.Name} end pour {m_CurrentTarget.OrNull()?.Node.Name}");
        m_Audio?.Pause(true);
        LeaveTarget();
    }

    public virtual void StartToBePoured(LiquidContainer master) =>
        Log.Info($"{master.Node.Name} start pour {Node.Name}");

    /// <summary>
    /// May come without StartToBePoured before it, when the giver is let go during the wait.
    /// </summary>
    public virtual void EndToBePoured(LiquidContainer master) => Log.Info($"{master.Node.Name} end pour {Node.Name}");

    /// <param name="dir">1 when the target is to the left, -1 when to the right.</param>
    public virtual void DirectionChange(int dir) { }

    public virtual void AddedAsTarget(LiquidContainer other) { }

    /// <summary>Nothing is poured into a busy container.</summary>
    public virtual bool IsBusy() => false;

    /// <summary>The container that a body belongs to, while both are there.</summary>
    public static LiquidContainer? ContainerOf(PhysicsBody body) =>
        body.Exists() ? body.GetRoot().Get<LiquidContainer>() : null;

    /// <summary>A loose container gives only while it is held, a fixed one only into one that is held.</summary>
    protected bool MayGive(LiquidContainer opponent, bool pressed) =>
        (GetParentObject() is StaticObject ? opponent.IsPressed() : pressed)
        && Parameters().m_CanGiveTo.Contains(opponent.Parameters().m_ContainerType)
        && opponent.TakesFrom(Parameters().m_ContainerType)
        && GetLiquidFillRate() > 0
        && opponent.GetLiquidFillRate() < Full;

    /// <summary>
    /// Finding no target leaves the current one as it is.
    /// </summary>
    protected void RefreshPouring()
    {
        if (GetClosestTarget() is { } target)
            PrestartPouring(target);
    }

    protected void LeaveTarget()
    {
        // The target is told before the field is cleared, and skipped if it has been destroyed.
        m_CurrentTarget.OrNull()?.EndToBePoured(this);
        UnrotateContainer();
        m_CurrentTarget = null;
    }

    protected void RotateOrFlipContainer()
    {
        var data = Parameters();
        if (!(data.m_RotateToTarget || data.m_FlipToTarget) || !m_CurrentTarget.Exists() || DragModel() is null)
            return;
        // With the target at x = 3 and this at x = 1 the direction is -1. Equal positions count as
        // left.
        var dir = m_CurrentTarget.GetCenterTransform().Position.X > GetCenterTransform().Position.X ? -1 : 1;
        DirectionChange(dir);
        // An axis that the data does not ask for gets 0, which is also what UnrotateContainer
        // passes to set both back.
        Tilt(data.m_RotateToTarget ? dir : 0, data.m_FlipToTarget ? dir : 0);
    }

    protected void UnrotateContainer()
    {
        if (Parameters().m_RotateToTarget || Parameters().m_FlipToTarget)
            Tilt(0, 0);
    }

    protected void Tilt(int rotateDirection, int flipDirection)
    {
        if (m_RotatorTransform is not null)
            DragModel()?.SetRotationFlipDirection(rotateDirection, flipDirection, m_RotatorTransform);
    }

    /// <summary>
    /// Null while some other placement model is current; then neither the tilt nor DirectionChange
    /// happens.
    /// </summary>
    private StandardLiquidDraggingPlacementModel? DragModel() =>
        Get<BehaviourModelBase>()?.GetCurModel() as StandardLiquidDraggingPlacementModel;
}
