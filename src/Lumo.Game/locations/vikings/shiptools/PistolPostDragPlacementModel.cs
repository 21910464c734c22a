using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A let-go ship tool drops to the ground near its cord's anchor, never farther than the cord allows.</summary>
public class PistolPostDragPlacementModel : StandardDynamicPlacementModel
{
    /// <summary>How much farther than the cord's reach, and past its left limit, the tool may land.</summary>
    public const float Slack = 2;
    public const float FallSpeed = 10;
    public const float SettleSeconds = 0.15f;
    private const float Acceleration = 2;

    protected bool m_Locked;

    /// <summary>The landing point.</summary>
    protected Vector3 m_Position;

    private PistolDraggingPlacementModelParams? Cord => m_CtrParameters as PistolDraggingPlacementModelParams;

    private string LockKey => $"Gravity_{GetType().Name}_{HashText}";

    public Vector3 GetLandingPoint() => m_Position;

    public override void Construct()
    {
        var node = GetTransform();
        var released = node.Position;
        OwnPosition.SetGamePosition(WithinCord(released));
        var landing = StandardGravityPlacementModel.GetFallPositionNoShip(
            this,
            m_Parent.Require<SemiDynamicObject>(),
            leviathan: false
        );
        node.Position = released;
        m_Position = landing.Position;
        OwnPosition.RegisterToOrdering(false);
        TweenAdaptive
            .Begin(node)
            .Stop()
            .Position(m_Position, FallTime(released, m_Position), OwnPosition)
            .PositionVelocity(Acceleration)
            .FinishMethod(AllTweensFinished)
            .Go();
        SetProcessing(true);
    }

    public override void FixedUpdate() => m_Locked = m_Locked || LockFall(LockKey, m_Position.Z);

    public override void AllTweensFinished() => Finalization();

    public override void InstantFinalization()
    {
        GetTransform().Get<TweenAdaptive>()?.Stop();
        OwnPosition.SetGamePosition(m_Position);
        Finalization();
        m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        LeaveOrdering();
        SetProcessing(false);
    }

    public void Finalization()
    {
        m_Parent.UnLockBySession(LockKey);
        RefreshBodies();
        m_Parent.CreatePlacementModel("Idle", "");
    }

    public static float FallTime(Vector3 from, Vector3 to) =>
        Vector2.Distance(from.XY(), to.XY()) / FallSpeed + SettleSeconds;

    /// <summary>Where the tool falls from: within the cord's reach and slack, and not too far left of the anchor.</summary>
    private Vector3 WithinCord(Vector3 released)
    {
        if (Cord is not { m_Origin: { } origin } cord)
            return released;
        var anchor = origin.Position.XY();
        var away = (released.XY() - anchor).ClampLength(cord.m_Distance + Slack);
        away.X = MathF.Max(away.X, -Slack - cord.m_DistanceLeft);
        return (anchor + away).WithZ(released.Z);
    }
}
