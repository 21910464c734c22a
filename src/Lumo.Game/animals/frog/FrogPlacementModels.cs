using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A frog carried by a finger sits still in the hand.</summary>
public class FrogDragPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
    }
}

/// <summary>A frog set down decides: hunt by its swarm, hop to it, or wait for it to come near.</summary>
public class FrogDecisionIdlePlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        var frog = (FrogBehaviourModel)m_Parent;
        if (frog.GetHome() is not { } home)
        {
            base.Construct();
            frog.PlayAll("Idle");
            return;
        }
        if (frog.IsInActionRange())
            m_Parent.CreatePlacementModel("HomeIdle");
        else if (home.IsInHomeRange(GetTransform().Position.XY()))
            m_Parent.CreatePlacementModel("Home");
        else
            m_Parent.CreatePlacementModel("Idle");
    }
}

/// <summary>A frog sitting still, watching where its swarm is.</summary>
public class FrogIdlePlacementModelBase : StandardIdlePlacementModel
{
    /// <summary>A swarm that moved less than this (squared) has not moved.</summary>
    private const float Unmoved = 1e-10f;

    protected Vector3 m_HomePosition;

    protected FrogBehaviourModel Frog => (FrogBehaviourModel)m_Parent;

    public override void Construct()
    {
        if (Frog.GetHome() is not { } home)
        {
            m_Parent.CreatePlacementModel("IdleGround");
            return;
        }
        base.Construct();
        Frog.PlayAll("Idle");
        SetProcessing(true);
        m_HomePosition = home.GetHomePosition();
    }

    public override void FixedUpdate()
    {
        if (HomeMoved(out _) && !Frog.IsInActionRange())
            m_Parent.CreatePlacementModel("IdleGround");
    }

    /// <summary>Whether the swarm's point is somewhere new, which is then remembered.</summary>
    protected bool HomeMoved(out AutomaticsGardensHome? home)
    {
        home = Frog.GetHome();
        if (home is null)
            return false;
        var now = home.GetHomePosition();
        if (Vector3.DistanceSquared(now, m_HomePosition) < Unmoved)
            return false;
        m_HomePosition = now;
        return true;
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}

/// <summary>A frog too far from its swarm: it waits until the swarm comes within its range, and hops to it.</summary>
public class FrogIdlePlacementModel : FrogIdlePlacementModelBase
{
    public override void FixedUpdate()
    {
        if (Frog.GetHome() is null)
            m_Parent.CreatePlacementModel("IdleGround");
        else if (HomeMoved(out var home) && home!.IsInHomeRange(GetTransform().Position.XY()))
            m_Parent.CreatePlacementModel("Home");
    }
}

/// <summary>A frog by its swarm: while it is on screen it shoots its tongue at a fly every two to five seconds.</summary>
public class FrogHomeIdlePlacementModel : FrogIdlePlacementModelBase
{
    /// <summary>It looks whether it is on screen on one fixed step in this many.</summary>
    private const int ScreenGate = 10;

    private const float ShortestPause = 2;
    private const float LongestPause = 5;

    protected float m_ShootTime = 0.01f;
    protected int m_Hash;
    protected bool m_InScreen;

    public override void Construct()
    {
        // A save that kept no place for the swarm loads it at its first place: a frog saved hunting elsewhere goes after it.
        if (!Frog.IsInActionRange())
        {
            m_Parent.CreatePlacementModel("IdleGround");
            return;
        }
        base.Construct();
        if (Frog.GetHome() is FrogHome swarm)
            m_Hash = swarm.m_Hash;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_Parent.GetCurModel() != this)
            return;
        if (AdvancedTime.Instance.m_FixedFrame % ScreenGate == 0)
            m_InScreen = CameraControll.Instance.OrNull()?.IsInScreen(GetTransform().Position, 0) == true;
        if (m_ShootTime <= 0 || !m_InScreen)
            return;
        m_ShootTime -= Time.FixedDelta;
        if (m_ShootTime > 0)
            return;
        if (Frog.GetHome() is not FrogHome swarm || swarm.m_Hash != m_Hash)
        {
            m_Parent.CreatePlacementModel("IdleGround");
            return;
        }
        var target = swarm.GetSootingPosition();
        m_Parent.Run<FrogShooter>(shooter => shooter.Shoot(target));
        m_ShootTime = Rng.Range(ShortestPause, LongestPause);
    }
}

/// <summary>
/// A frog hops after its swarm along the walk graph, one jump to each play of its jump clip. The walk runs on ahead at
/// the walking speed and each jump lands where the walk has got to.
/// </summary>
public class FrogHomePlacementModel : AutomaticsMovePlacementModel
{
    /// <summary>The jump leaves the ground this far into the clip, and lands as long before its end.</summary>
    private const float Crouch = 0.25f;

    /// <summary>The least time the walk ahead advances by a step, as when it is built during a load with no frame time.</summary>
    private const float LeastStep = 1 / 60f;

    protected Vector3 m_NextPosition;
    protected float m_AnimTime;
    protected float m_AnimTimeInitial;
    protected Vector3 m_HomePosition;

    private FrogBehaviourModel Frog => (FrogBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        m_NextPosition = GetTransform().Position;
        m_AnimTime = m_AnimTimeInitial = Frog.PlayAll("Run");
        m_Parent.Run<BeeAnimator>(animator => animator.StopPlay("Idle"));
        m_HomePosition = Frog.GetHome()?.GetHomePosition() ?? GetTransform().Position;
        BuildPath();
        PreWalk();
        StartJump();
    }

    public override Vector3 GetFinalPosition() => m_HomePosition;

    /// <summary>
    /// Runs the walk about one jump ahead of the frog, which stays where it is. Its steps take at least a frame's time,
    /// so that a walk built with no frame time, as during a load, still gets there and ends; and they only mark where
    /// the jump lands, so that a load leaves the frog on the ground it was saved on.
    /// </summary>
    private void PreWalk()
    {
        if (m_Path is { } path && WalkAhead(path) is { } landing)
            m_NextPosition = landing.WithZ(m_NextPosition.Z);
    }

    /// <summary>The walk's first jump, as a load starts it again.</summary>
    protected override void WalkAheadAsLoaded(GroundPathPath path) => WalkAhead(path);

    /// <summary>Moves the walk on by a jump's time; where it got to, if it moved.</summary>
    private Vector2? WalkAhead(GroundPathPath path)
    {
        Vector2? landing = null;
        var step = MathF.Max(Time.Delta, LeastStep);
        for (var t = m_AnimTimeInitial; t > 0 && !path.IsOnEnd(); t -= step)
        {
            if (path.Move(m_MoveSpeed * step))
                landing = path.GetPosition();
        }
        return landing;
    }

    /// <summary>The walk only marks where the next jump lands.</summary>
    public override void SetPosition(Vector3 position) => m_NextPosition = position;

    public void StartJump()
    {
        m_Parent.Run<BeeAnimator>(animator => animator.StopPlay("Run"));
        StopTween();
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .Position(m_NextPosition, MathF.Max(m_AnimTimeInitial - 2 * Crouch, 0), OwnPosition)
            .Delay(Crouch)
            .Go();
    }

    public override void Update()
    {
        base.Update();
        if (m_AnimTime <= 0)
            return;
        m_AnimTime -= Time.Delta;
        if (m_AnimTime > 0)
            return;
        if (Frog.IsInActionRange())
        {
            m_Path = null;
            m_Parent.CreatePlacementModel("HomeIdle");
        }
        else if (
            Frog.GetHome() is { } home
            && Vector3.DistanceSquared(home.GetHomePosition(), m_HomePosition) >= 1e-10f
        )
            m_Parent.CreatePlacementModel("IdleGround");
        else
        {
            StartJump();
            m_AnimTime = m_AnimTimeInitial;
        }
    }

    /// <summary>A save keeps the hop as it is: after a load it starts again from where the frog sits.</summary>
    public override void InstantFinalization() { }
}
