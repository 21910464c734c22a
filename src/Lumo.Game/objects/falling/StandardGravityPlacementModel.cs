using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A thing that was let go falls to the ground below, rights itself and comes to rest.</summary>
public class StandardGravityPlacementModel : StandardStandardPostDragPlacementModel
{
    private const float FallSpeed = 10;
    private const float Acceleration = 2;
    private const float SettleSeconds = 0.15f;

    /// <summary>How far in front of the thing its splash is.</summary>
    private const float EffectLead = 0.4f;

    protected Vector3 m_Position;
    protected Vector3 m_Rotation;
    protected Vector3 m_Scale;
    protected bool m_Locked;
    protected GravityManager.GravityFinalPosition m_GravityResult = null!;
    protected Action? m_FinishMethod;
    protected float m_DownTime;

    protected string LockKey => $"Gravity_{GetType().Name}_{HashText}";

    /// <summary>The sand, water or cloud that the thing lands in, if any.</summary>
    protected GroundSubLayer? Surface => m_GravityResult.Collider.OrNull()?.Get<GroundSubLayer>();

    /// <summary>Where the pivot comes to rest, when the fall ends on plain ground rather than sand or water.</summary>
    public Vector3? GetGroundLanding() => Surface is null ? m_Position : null;

    public static GravityManager.GravityFinalPosition GetFallPosition(
        StandardDynamicPlacementModel model,
        SemiDynamicObject obj,
        bool leviathan
    ) =>
        leviathan
            ? GravityManager.Instance.GetLeviathationPosition(model, obj.GetMask())
            : GravityManager.Instance.GetGravityFallPosition(model, obj.GetMask());

    /// <summary>As <see cref="GetFallPosition"/>, looking past ground that animals keep off.</summary>
    public static GravityManager.GravityFinalPosition GetFallPositionNoShip(
        StandardDynamicPlacementModel model,
        SemiDynamicObject obj,
        bool leviathan
    )
    {
        using var skipped = new SkippedColliders();
        while (true)
        {
            var landing = GetFallPosition(model, obj, leviathan);
            // An offshore area may name its ground outright, switched off or not.
            if (landing.Collider is not { Enabled: true } ground || ground.Get<NoChickenGroundMarker>() is null)
                return landing;
            skipped.Add(ground);
        }
    }

    /// <summary>Where the fall will end, and under what.</summary>
    protected virtual GravityManager.GravityFinalPosition SearchLanding() => GetFallPosition(this, OwnObject, false);

    public override void Construct()
    {
        var node = GetTransform();
        m_GravityResult = AtRestingSize(node, SearchLanding);
        (m_Position, m_Rotation, m_Scale) = (m_GravityResult.Position, node.LocalEulerAngles, Vector3.One);
        m_FinishMethod = FallFinished;
        LayerRelatedChanges();

        node.SetParent(m_GravityResult.Parent);
        OwnPosition.RegisterToOrdering(false);
        m_DownTime = FallTimeFrom(node.Position);
        TweenAdaptive
            .Begin(node)
            .Stop()
            .Position(m_Position, m_DownTime, OwnPosition)
            .PositionVelocity(Acceleration)
            .LocalScale(m_Scale, SettleSeconds)
            .LocalRotation(m_Rotation, SettleSeconds)
            .FinishMethod(m_FinishMethod)
            .Go();
        m_Rotation = OwnObject.GetIdleRotation();
        SetProcessing(true);
    }

    /// <summary>
    /// Runs the search with the thing, and its touch shapes, at the size it grows to as it falls, so that where it will
    /// show is judged as it will rest: one drawn small from a quiver, or let go still at its tray size, would otherwise
    /// be judged by a touch shape lower and smaller than it will have.
    /// </summary>
    private static T AtRestingSize<T>(Node node, Func<T> search)
    {
        var size = node.LocalScale;
        if (size == Vector3.One)
            return search();
        node.LocalScale = Vector3.One;
        node.RefitBodies();
        try
        {
            return search();
        }
        finally
        {
            node.LocalScale = size;
            node.RefitBodies();
        }
    }

    /// <summary>The lock waits until now so that a snap or mount found in the same release can still replace the fall.</summary>
    public override void FixedUpdate() => m_Locked = m_Locked || LockFall(LockKey, m_Position.Z);

    public override void InstantFinalization()
    {
        JumpTo(m_Position, m_Rotation, m_Scale);
        Finalization();
        m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        LeaveOrdering();
        SetProcessing(false);
    }

    public override void AllTweensFinished()
    {
        if (Surface?.HasSoundEffect() != true)
            Run<DynamicObject>(thing => thing.ObjectDrop());
        Finalization();
        DoEffectsOnLayerIfNeeded();
    }

    public virtual void LayerRelatedChanges()
    {
        if (Surface is not { } surface)
            return;
        var poses = m_Parent.GetAll<GroundSubLayerComponent>();
        foreach (var pose in poses)
            pose.UpdatePositionRotationScale(surface, ref m_Position, ref m_Rotation, ref m_Scale);
        if (poses.Count == 0)
            GroundSubLayerComponent.StaticUpdatePositionRotationScale(
                surface,
                ref m_Position,
                ref m_Rotation,
                ref m_Scale
            );
        // The thing stays as it landed and does not right itself.
        m_FinishMethod = AllTweensFinished;
    }

    public virtual void DoEffectsOnLayerIfNeeded() =>
        Surface?.DoEffects(
            GetTransform(),
            new Vector3(
                m_GravityResult.Position.X,
                m_GravityResult.ColliderPosition.Y,
                OwnPosition.GetGamePosition().Z - EffectLead
            )
        );

    public virtual void CalcNextPlacementModelForLayer(ref string key)
    {
        if (Surface is { } surface)
            GroundSubLayerComponent.StaticCalcNextPlacementModelForLayer(surface, ref key);
    }

    public virtual void FallFinished() =>
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .LocalRotation(m_Rotation, SettleSeconds)
            .FinishMethod(AllTweensFinished)
            .Go();

    public virtual void Finalization()
    {
        m_Parent.UnLockBySession(LockKey);
        RefitBodies();
        var key = "IdleGround";
        CalcNextPlacementModelForLayer(ref key);
        m_Parent.CreatePlacementModel(key, "", new PlacementModelBaseParams());
    }

    protected float FallTimeFrom(Vector3 start) =>
        Vector2.Distance(start.XY(), m_Position.XY()) / FallSpeed + SettleSeconds;
}
