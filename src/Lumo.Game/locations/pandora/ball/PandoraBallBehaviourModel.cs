using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The winged ball: flicked, it spins and sails across the pitch; left alone, it flies home on its wings.</summary>
public class PandoraBallBehaviourModel : LeviathanInertionBehaviourModel
{
    private const float WingFade = 0.3f;
    private const int CatchDraws = 1000;
    private const int CatchableDraws = 750;
    private const int CatchesInARow = 2;

    /// <summary>The part that spins in flight.</summary>
    [Authored]
    public Node m_Rot = null!;

    /// <summary>The one circle that every contact of the flight is tested with.</summary>
    [Authored]
    public PhysicsBody m_BallPhysicsBody = null!;

    /// <summary>Shown only while the ball flies by itself.</summary>
    [Authored]
    public Node m_Wings = null!;

    [Authored]
    public ClipPlayer m_FlyAnimation = null!;

    [Authored]
    public string m_IdleName = "";

    [Authored]
    public string m_FlyName = "";

    /// <summary>Flights in a row that could be caught.</summary>
    private int m_CatchCount;

    public PandoraBallBehaviourModel()
    {
        Add<PandoraBallDragPlacementModel>("InputDown");
        Add<PandoraBallFlyPlacementModel>("PostDrag");
        Add<PandoraBallFlyPlacementModel>("Gravity");
        Add<PandoraBallDownPlacementModel>("Down");
        Add<PandoraBallIdleGroundPlacementModel>("IdleGround");
        Add<StandardForcedUnmountPlacementModel>("UnMountForced");
        Add<PandoraBallIdleAfterMountPlacementModel>("IdleAfterMount");
        Add<PandoraBallIdleAfterMountPlacementModel>("IdleAfterSnap");
        Add<PandoraBallAutoFlyPlacementModel>("AutoFly");
        Add<PandoraBallExitPlacementModel>("Exit");
    }

    /// <summary>The ball keeps its wings folded while it is dragged.</summary>
    public override bool MustFly() => false;

    /// <summary>
    /// Opens or folds the wings. The flyer's own flag stays down, so the ball neither bobs nor leans as other flyers do.
    /// </summary>
    public override void SetFlyMode(bool fly)
    {
        m_Wings.SetActive(fly);
        m_FlyAnimation.CrossFade(fly ? m_FlyName : m_IdleName, WingFade);
    }

    /// <summary>Three in four flights may be caught, but never three in a row.</summary>
    public bool MustCatch()
    {
        if (Rng.Range(0, CatchDraws) < CatchableDraws && ++m_CatchCount <= CatchesInARow)
            return true;
        m_CatchCount = 0;
        return false;
    }

    public void EnableClick(bool enable)
    {
        var reason = HashText;
        RunChilds<PhysicsBody>(body =>
        {
            if (body.GetBodyType() == PhysicsBodyType.Click)
                body.EnableBy(enable, reason);
        });
    }

    /// <summary>Sends the ball home.</summary>
    public void ReturnBall() => PandoraBallDownPlacementModel.ReturnBall(true, this);

    public Node GetBallRotationTransform() => m_Rot;

    public PhysicsBody GetBallCollisionPhysicsBody() => m_BallPhysicsBody;
}
