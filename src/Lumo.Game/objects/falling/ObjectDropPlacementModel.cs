/*
 * Flies a thing along an arc of two legs, from its start up to a top point and from there down to
 * the landing. Construct finds the landing and fixes the top and the times of both legs, and
 * Update then moves the thing by elapsed time alone. On arrival FallFinished tweens it to its idle
 * turn, and the end of that tween calls Finalization, which unlocks the thing and asks for the
 * PostDrag model.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

public class ObjectDropPlacementModelParams : PlacementModelBaseParams
{
    /// <summary>The thing lands as if it were let go here.</summary>
    public Vector3 m_Position;

    /// <summary>How far above its start it rises.</summary>
    public float m_Height;
}

/// <summary>A thing that is spat, shot or tossed flies in an arc to the ground below a target.</summary>
public class ObjectDropPlacementModel : StandardDynamicPlacementModel
{
    private const float Speed = 6;
    private const float LeastHeight = 0.01f;
    private const float LeastSeconds = 0.01f;
    private const float GrowSeconds = 0.15f;
    private const float SettleSeconds = 0.05f;

    protected Vector3 m_PrevPosition;
    protected Vector3 m_Position;
    protected Vector3 m_Center;
    protected float m_Time;
    protected float m_MaxTime;
    protected float m_CenterTime;

    private string LockKey => field ??= $"Gravity_{HashText}";

    public override void Construct()
    {
        var node = GetTransform();
        var target = (ObjectDropPlacementModelParams)m_Parameters!;
        m_PrevPosition = node.Position;
        // The search starts from where the node stands, so the node is put at the target for it
        // and moved back afterwards.
        node.Position = target.m_Position;
        var landing = GravityManager.Instance.GetGravityFallPosition(this, OwnObject.GetMask());
        m_Position = landing.Position;
        node.Position = m_PrevPosition.WithZ(m_Position.Z);

        // The longer the fall, the nearer the start the top of the arc lies.
        var height = MathF.Max(target.m_Height, LeastHeight);
        // From (0, 0) to a landing at (4, -3) with height 1, the share is 1 / (1 + 3) = 0.25 and
        // the top lies at (1, 1). The least height keeps this from dividing zero by zero on level
        // ground.
        var share = height / (height + MathF.Abs(m_PrevPosition.Y - m_Position.Y));
        m_Center = Maths.Lerp(m_PrevPosition, m_Position, share).WithY(m_PrevPosition.Y + height);
        m_CenterTime = Vector2.Distance(m_PrevPosition.XY(), m_Center.XY()) / Speed;
        m_MaxTime = MathF.Max(m_CenterTime + Vector2.Distance(m_Center.XY(), m_Position.XY()) / Speed, LeastSeconds);

        node.SetParent(landing.Parent);
        TweenAdaptive.Begin(node).Stop().LocalScale(Vector3.One, GrowSeconds).Go();
        OwnPosition.RegisterToOrdering(false);
        SetProcessing(true);
    }

    public override void FixedUpdate() => m_Parent.LockBySession(LockKey);

    public override void Update()
    {
        // Processing goes on while the thing settles, so this keeps FallFinished from being called
        // again.
        if (m_Time >= m_MaxTime)
            return;
        m_Time = MathF.Min(m_Time + Time.Delta, m_MaxTime);
        OwnPosition.SetGamePosition(
            m_Time < m_CenterTime
                ? OnLeg(m_PrevPosition, m_Time / m_CenterTime)
                : OnLeg(m_Position, Maths.InverseLerp(m_MaxTime, m_CenterTime, m_Time))
        );
        if (m_Time >= m_MaxTime)
            FallFinished();
    }

    public virtual void FallFinished() =>
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalScale(Vector3.One, SettleSeconds)
            .LocalRotation(OwnObject.GetIdleRotation(), SettleSeconds)
            .FinishMethod(AllTweensFinished)
            .Go();

    public override void AllTweensFinished() => Finalization();

    /// <summary>
    /// Skips the rest of the arc, then has the parent finish the model that Finalization asked for
    /// as well.
    /// </summary>
    public override void InstantFinalization()
    {
        JumpTo(m_Position, OwnObject.GetIdleRotation(), Vector3.One);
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
        RefitBodies();
        m_Parent.CreatePlacementModel("PostDrag");
    }

    /// <summary>A point some share of the way from one foot of the arc to its top.</summary>
    private Vector3 OnLeg(Vector3 foot, float share) =>
        Maths.Lerp(foot, m_Center, share).WithY(Maths.Lerp(foot.Y, m_Center.Y, MathF.Sin(share * MathF.PI / 2)));
}
