using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>The ball that a catcher jumps at.</summary>
public class LeviathanInertionCatchPlacementModelParams(DynamicObject ball) : PlacementModelBaseParams
{
    public DynamicObject m_Object = ball;
}

/// <summary>
/// Someone jumps at a ball flying past, takes it to their chest with a laugh and jumps back to where they stood; a
/// ball that stops flying first leaves them cross.
/// </summary>
public class UniversalCatchPlacementModel : PlacementModelBase
{
    public const float ReachDistance = 0.85f;
    public const float JumpSpeed = 90;

    private const float PoseTime = 0.3f;
    private const float BackTime = 0.4f;
    private const float FaceDelay = 0.5f;
    private const float AboveTop = 0.4f;

    private Vector3 m_GamePosition;
    private bool m_Returning;

    // The ball's flight when the jump began: once the ball is in another model it has stopped flying.
    private PlacementModelBase? m_Flight;

    private DynamicObject? Ball => (m_Parameters as LeviathanInertionCatchPlacementModelParams)?.m_Object;

    private DynamicPosition Position => m_Parent.Require<DynamicPosition>();

    public override void Construct()
    {
        base.Construct();
        m_GamePosition = Position.GetGamePosition();
        m_Flight = Ball?.Get<BehaviourModelBase>()?.GetCurModel();
        SetProcessing(true);
        var idle = m_Parent.Get<DynamicObject>()?.GetIdleRotation() ?? Vector3.Zero;
        TweenAdaptive.Begin(GetTransform()).Stop().LocalScale(Vector3.One, PoseTime).LocalRotation(idle, PoseTime).Go();
    }

    public override void Update()
    {
        if (m_Returning)
            return;
        if (Ball is not { } ball || !ball.Exists() || !IsFlying(ball))
        {
            Face(ExpressionType.Mad);
            ReturnToPlace();
            return;
        }
        var target = GetObjectPosition();
        if (Vector2.Distance(GetHandsPosition().XY(), target.XY()) < ReachDistance)
        {
            Face(ExpressionType.Laugh);
            if (GetHands() is { } hands && ball.Get<BodyMount>() is { } mount)
            {
                foreach (var model in ball.GetAll<BehaviourModelBase>())
                {
                    hands.Mount(mount);
                    model.InstantFinalization();
                }
            }
            RefreshActionAnimation();
            SoundManager.Instance.CreateAudio(PandoraSounds.BallBounce, 0, false, GetTransform(), true);
            ReturnToPlace();
            return;
        }
        // The hands are carried to the ball, not the feet: the feet would stop short by the height of the hands.
        var reach = GetHandsPosition() - Position.GetGamePosition();
        Position.SetGamePosition(Maths.MoveTowards(Position.GetGamePosition(), target - reach, JumpSpeed * Time.Delta));
    }

    /// <summary>The catcher holds the ball as when they are carried.</summary>
    public override void RefreshActionAnimation() => this.ShowPose(static central => central.GetAnimationForDrag());

    public override void InstantFinalization()
    {
        if (GetHands() is { } hands && !hands.GetMounted().Exists() && Ball is { } ball && ball.Exists())
        {
            if (ball.Get<BodyMount>() is { } mount)
            {
                foreach (var _ in ball.GetAll<BehaviourModelBase>())
                    hands.FastMount(mount);
            }
        }
        Position.SetGamePosition(m_GamePosition);
        m_Parent.CreatePlacementModel("Stand")?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        Position.SetGamePosition(m_GamePosition);
        // What the catcher carried back is still where it was caught as far as touches go, maybe far out of a finger's
        // reach: the shapes of the catcher and of all it holds take up their places again.
        RunChilds<PhysicsBody>(static body => body.Refresh());
        SetProcessing(false);
    }

    /// <summary>The last body trigger in the catcher's own parts.</summary>
    public CharacterTriggerBody? GetHands()
    {
        CharacterTriggerBody? hands = null;
        m_Parent.RunChildsObjectScope<CharacterTriggerBody>(found => hands = found);
        return hands;
    }

    public Vector3 GetHandsPosition() =>
        (GetHands()?.Node.Position.XY() ?? GetTransform().Position.XY()).WithZ(Position.GetGamePosition().Z);

    /// <summary>Just above the ball's drawn top, at its depth.</summary>
    public Vector3 GetObjectPosition()
    {
        var ball = Ball!;
        var point = ball.Node.Position;
        if (ball.Get<ObjectBottom>() is { } bottom)
            point += bottom.GetOffset(ObjectBottomType.Ground) + new Vector3(0, bottom.GetDrawnHeight(), 0);
        var depth = ball.Get<DynamicPosition>()?.GetGamePosition().Z ?? point.Z;
        return (point.XY() + new Vector2(0, AboveTop)).WithZ(depth);
    }

    public void ReturnToPlace()
    {
        m_Returning = true;
        TweenAdaptive
            .Begin(GetTransform())
            .Stop()
            .Position(m_GamePosition, BackTime, Position)
            .FinishMethod(FinishJump)
            .Go();
    }

    public void FinishJump() => m_Parent.CreatePlacementModel("Stand");

    private bool IsFlying(DynamicObject ball) =>
        m_Flight is not null && ball.Get<BehaviourModelBase>()?.GetCurModel() == m_Flight;

    private void Face(ExpressionType face) =>
        m_Parent.RunChilds<CharacterEmotions>(emotions => emotions.PlayExpressionDelayed(face, FaceDelay));
}
