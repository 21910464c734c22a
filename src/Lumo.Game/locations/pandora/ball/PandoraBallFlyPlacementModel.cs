using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The ball in flight: it keeps the throw's speed under a light gravity, slows outside the flying zones, bounces off
/// the pitch's colliders and off held characters, scores in a gate, may be caught, and comes down on the ground.
/// It moves in fixed steps and is drawn between them.
/// </summary>
public class PandoraBallFlyPlacementModel : LeviathanPostDragPlacementModel
{
    // Speeds are in world units per fixed step.
    private const float FastestThrow = 1.1f;
    private const float Gravity = 0.5f;
    private const float SideDamping = 0.87f;
    private const float RiseDamping = 0.8f;
    private const float SpinPerSpeed = 400;
    private const float LandingReach = 0.3f;
    private const float CharacterReach = 3;
    private const int CharacterSubSteps = 10;
    private const int ColliderSubSteps = 20;
    private const float SecondsBetweenCharacterBounces = 1;
    private const float ScoringSpeed = 0.01f;
    private const float PushOutExtra = 0.05f;
    private const float Tiny = 0.00001f;
    private const int CatcherDraws = 100000;

    protected Vector3 m_PrevPosition;
    protected Vector2 m_Inertion;

    /// <summary>Spin, in degrees per second.</summary>
    protected float m_Rotation;

    /// <summary>A catcher is on the way.</summary>
    protected bool m_Catching;
    protected bool m_CatchingAvailable;

    /// <summary>The ball has struck a marked collider in this flight.</summary>
    protected bool m_GatesTouch;

    /// <summary>When each held character last sent the ball back.</summary>
    protected readonly Dictionary<int, float> m_Collisions = [];

    private PandoraBallBehaviourModel Ball => (PandoraBallBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        m_Inertion = Ball.GetInertionVector().ClampLength(FastestThrow);
        SetProcessing(true);
        FrameManager.Instance?.Register(HashText);
        if (m_Inertion.X == 0)
            m_Inertion.X = 0.001f;
        m_Rotation = Rng.Range(0.5f, 1f) * MathF.Sign(m_Inertion.X) * SpinPerSpeed;
        m_CatchingAvailable = Ball.MustCatch();
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        RefreshBodies();
        m_Inertion.Y -= Gravity * Time.FixedDelta;

        OwnPosition.SetGamePosition(m_Position);
        m_PrevPosition = m_Position;
        m_Position = m_PrevPosition + m_Inertion.WithZ(0);
        OwnPosition.SetGamePosition(m_Position);
        m_Position = Levitation();

        DampOutsideZones();
        if (m_Inertion.Y < 0 && HasComeDown())
        {
            m_Parent.CreatePlacementModel("Down");
            return;
        }
        BounceOffHeldCharacters();
        BounceOffColliders();
        if (m_CatchingAvailable)
            SendCatcher();
    }

    public override void Update()
    {
        var spin = Ball.GetBallRotationTransform();
        spin.LocalEulerAngles += new Vector3(0, 0, m_Rotation * Time.Delta);
        if (m_PrevPosition == Vector3.Zero)
            return;
        var time = AdvancedTime.Instance;
        OwnPosition.SetGamePosition(m_Position * time.GetCur() + m_PrevPosition * time.GetPrev());
    }

    // The flight ends only by coming down, a bounce into hands, a catch or a new grab: never by its tween.
    public override void AllTweensFinished() { }

    public override void Finalization() { }

    /// <summary>Finished at once, as before a save, the ball comes down where it is.</summary>
    public override void InstantFinalization()
    {
        m_Parent.CreatePlacementModel("Down");
        if (m_Parent.GetCurModel() != this)
            m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        Ball.SetInertionVector(m_Inertion);
        SetProcessing(false);
        FrameManager.Instance?.Unregister(HashText);
    }

    private Vector3 Levitation() => GravityManager.Instance.GetLeviathationPosition(this, OwnObject.GetMask()).Position;

    /// <summary>
    /// Unflagged zones keep the sideways speed, flagged ones the rise; outside every zone the ball loses both, and over
    /// a mix of the two it loses neither.
    /// </summary>
    private void DampOutsideZones()
    {
        var anyFlagged = false;
        var allFlagged = true;
        foreach (var body in PhysicsBroadphase.Instance.Ray(m_Position.XY(), PhysicsBodyType.Others))
        {
            if (body.GetRoot().Get<PandoraBallFlyMarker>() is not { } zone)
                continue;
            anyFlagged |= zone.IsXLimitation();
            allFlagged &= zone.IsXLimitation();
        }
        if (!anyFlagged)
            m_Inertion.X *= SideDamping;
        if (allFlagged && m_Inertion.Y > 0)
            m_Inertion.Y *= RiseDamping;
    }

    /// <summary>Some ground lets the ball through until it has struck a marked collider once.</summary>
    private bool HasComeDown()
    {
        var gravity = GravityManager.Instance;
        var mask = OwnObject.GetMask();
        var fall = gravity.GetGravityFallPosition(this, mask);
        var start = gravity.GetStartPosition(this, false, ObjectBottomType.Ground, mask);
        if (fall.Collider is not { } ground || Vector2.Distance(start.XY(), fall.ColliderPosition) >= LandingReach)
            return false;
        return m_GatesTouch || ground.Get<PandoraBallSkipTillCollision>() is null;
    }

    private void BounceOffHeldCharacters()
    {
        var ball = Ball.GetBallCollisionPhysicsBody();
        var root = ball.GetRoot();
        var end = root.Position;
        var kept = root.LocalPosition;
        var bounced = false;
        using (BodyQueries.Around(end.XY(), CharacterReach, PhysicsBodyType.Click))
        {
            for (var i = 1; i <= CharacterSubSteps && !bounced; i++)
            {
                var point = SubStep(root, ball, end, i / (float)CharacterSubSteps);
                foreach (var body in PhysicsBroadphase.Instance.GetCollisionsList(ball, PhysicsBodyType.Click))
                {
                    if (!IsRound(body) || body.GetRoot().Get<CharacterBase>() is not { } character)
                        continue;
                    if (!character.IsPressed() || !MayBounceOff(character))
                        continue;
                    Bounce(body, point);
                    bounced = true;
                    break;
                }
            }
            if (bounced)
                PlayBounce();
            root.LocalPosition = kept;
            ball.Refresh();
        }
    }

    /// <summary>A held character sends the ball back at most once a second.</summary>
    private bool MayBounceOff(CharacterBase character)
    {
        var key = character.Hash;
        var now = Time.Now;
        if (m_Collisions.TryGetValue(key, out var last) && now - last < SecondsBetweenCharacterBounces)
            return false;
        m_Collisions[key] = now;
        return true;
    }

    private void BounceOffColliders()
    {
        var ball = Ball.GetBallCollisionPhysicsBody();
        var root = ball.GetRoot();
        var end = root.Position;
        var kept = root.LocalPosition;
        for (var i = 1; i <= ColliderSubSteps; i++)
        {
            var point = SubStep(root, ball, end, i / (float)ColliderSubSteps);
            if (FirstFacingCollider(ball) is { } hit && StrikeCollider(hit.Body, hit.Marker, point))
                break;
        }
        root.LocalPosition = kept;
        ball.Refresh();
    }

    private (PhysicsBody Body, PandoraBallColliderMarker Marker)? FirstFacingCollider(PhysicsBody ball)
    {
        foreach (var body in PhysicsBroadphase.Instance.GetCollisionsList(ball, PhysicsBodyType.BallCollider))
        {
            if (IsRound(body) && body.Get<PandoraBallColliderMarker>() is { } marker && Faces(marker))
                return (body, marker);
        }
        return null;
    }

    /// <summary>A collider stops only balls flying towards the sides it faces.</summary>
    private bool Faces(PandoraBallColliderMarker marker) =>
        m_Inertion.X > 0 ? marker.PositiveX
        : m_Inertion.X < 0 ? marker.NegativeX
        : false;

    private bool StrikeCollider(PhysicsBody body, PandoraBallColliderMarker marker, Vector2 point)
    {
        var gate = body.Get<PandoraBallGatesMarker>();
        var goal =
            gate is not null
            && !m_Catching
            && (m_Inertion.X >= ScoringSpeed && marker.PositiveX || m_Inertion.X <= -ScoringSpeed && marker.NegativeX);
        Bounce(body, point);
        m_Inertion *= marker.Reflection;
        m_GatesTouch = true;
        if (goal)
            gate!.HitMade();
        else
            PlayBounce();
        return true;
    }

    /// <summary>Puts the ball's body at a point of this step's path, in the plane, and returns that point.</summary>
    private Vector2 SubStep(Node root, PhysicsBody ball, Vector3 end, float share)
    {
        var point = Maths.Lerp(m_PrevPosition.XY(), end.XY(), share);
        root.Position = point.WithZ(end.Z);
        ball.Refresh();
        return point;
    }

    private static bool IsRound(PhysicsBody body) => body is PhysicsSingleCircle or PhysicsCapsule;

    /// <summary>Pushes the ball clear of a round body it overlaps at a point, and reflects its speed off the body.</summary>
    public void Bounce(PhysicsBody body, Vector2 point)
    {
        if (Ball.GetBallCollisionPhysicsBody() is not PhysicsSingleCircle circle)
            return;
        Vector2 centre;
        Vector2 normal;
        float contact;
        switch (body)
        {
            case PhysicsCapsule capsule:
            {
                var a = capsule.GetA().Position.XY();
                var b = capsule.GetB().Position.XY();
                var along = b - a;
                var t = along.LengthSquared() > 0 ? Vector2.Dot(point - a, along) / along.LengthSquared() : 0;
                (centre, normal) =
                    t < 0 ? (a, point - a)
                    : t > 1 ? (b, point - b)
                    : (a + along * t, new Vector2(a.Y - b.Y, b.X - a.X));
                contact = capsule.GetRadius() + circle.GetRadius();
                break;
            }
            case PhysicsSingleCircle round:
                centre = round.Node.Position.XY();
                normal = point - centre;
                contact = round.GetRadius() + circle.GetRadius();
                break;
            default:
                return;
        }
        var away = point - centre;
        var push = away * (1 - away.Length() / contact);
        if (push.Length() > Tiny)
            push += push.Normalized() * PushOutExtra;
        OwnPosition.SetGamePosition((point + push).WithZ(OwnPosition.GetGamePosition().Z));
        m_Position = m_PrevPosition = Levitation();
        var n = normal.Length() > Tiny ? normal / normal.Length() : Vector2.Zero;
        m_Inertion -= 2 * Vector2.Dot(m_Inertion, n) * n;
    }

    private void PlayBounce() =>
        SoundManager.Instance.CreateAudio(PandoraSounds.BallBounce, 0, false, GetTransform(), inGame: true);

    /// <summary>A player of the side the ball is flying to runs out to catch it, if one is free.</summary>
    private void SendCatcher()
    {
        if (m_Catching || m_Inertion.X == 0)
            return;
        PandoraBallCatchingMarker? zone = null;
        foreach (var body in PhysicsBroadphase.Instance.Ray(m_Position.XY(), PhysicsBodyType.Others))
        {
            if (body.Get<PandoraBallCatchingMarker>() is { } marker && marker.Right == m_Inertion.X > 0)
                zone = marker;
        }
        if (zone is null)
            return;
        var candidates = zone.Hub.Children.Where(CanCatch).ToList();
        if (candidates.Count == 0)
            return;
        m_Inertion *= 0.5f;
        m_Catching = true;
        var catcher = candidates[Rng.Range(0, CatcherDraws) % candidates.Count];
        foreach (var trigger in GameObjectHelper.FindComponentsWithTreeException<CharacterTrigger, ObjectBase>(catcher))
        {
            if (trigger is CharacterTriggerBody or CharacterTriggerHand && trigger.GetMounted().Exists())
                trigger.UnMountForcedAll();
        }
        catcher
            .Get<BehaviourModelBase>()
            ?.CreatePlacementModel("BallCatching", "", new LeviathanInertionCatchPlacementModelParams(OwnObject));
    }

    private static bool CanCatch(Node player)
    {
        if (GameObjectHelper.FindComponentsWithTreeException<CharacterTriggerBody, ObjectBase>(player).Count == 0)
            return false;
        if (player.Get<ColorDragonBehaviourModel>()?.GetCurModel() is ColorDragonFlyIdlePlacementModel)
            return false;
        return player.Get<BehaviourDecisionBase>()?.IsOn<StonedDecisionType>() != true;
    }
}
