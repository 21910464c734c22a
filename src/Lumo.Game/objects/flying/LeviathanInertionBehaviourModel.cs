using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A flyer: let go, it glides on with the finger's momentum and then hovers, bobbing and leaning as it goes.</summary>
public class LeviathanInertionBehaviourModel : StandardDynamicBehaviourModel
{
    private const float BobFadeRate = 2;
    private const float BobReach = 0.3f;
    private const float BobRateX = 1.2f;
    private const float BobRateY = 3;
    private const float PhaseSpread = 100;
    private const float TiltPerMomentum = -100;
    private const float TiltSpeed = 50;

    /// <summary>The part that bobs, if any.</summary>
    [Authored]
    public Node? m_ModelTransform;

    /// <summary>The part that leans into the flight, if any.</summary>
    [Authored]
    public Node? m_RotatorTransform;

    /// <summary>With a seat, it flies only while someone sits in it.</summary>
    [Authored]
    public SnapperHolder? m_Snapper;

    /// <summary>The momentum, in world units per frame.</summary>
    protected Vector2 m_InertionVector;

    /// <summary>Where a flight last drew the flyer, in front of the depth it flies at.</summary>
    private Vector3? m_DrawnInFlight;
    protected bool m_Fly;
    protected float m_FlyFactor;
    protected float m_RandomizationTime;
    protected float m_Angle;
    protected float m_AngleTarget;

    public LeviathanInertionBehaviourModel()
    {
        Add<LeviathanInertionDragPlacementModel>("InputDown");
        Add<LeviathanInertionPostDragPlacementModel>("PostDrag");
        Add<LeviathanInertionGravityPlacementModel>("Gravity");
        Add<LeviathanInertionIdlePlacementModel>("Idle");
        Add<LeviathanInertionIdleGroundPlacementModel>("IdleGround");
        Add<LeviathanInertionUnmountPlacementModel>("UnMountForced");
        Add<LeviathanInertionAutoFlyPlacementModel>("AutoFly");
    }

    public override void Init()
    {
        base.Init();
        m_RandomizationTime = Rng.Range(0f, PhaseSpread);
    }

    public override void OnStep()
    {
        UpdateModelPosition();
        UpdateRotatorRotation();
    }

    public override void OnFixedStep() => UpdateRotatorAngle();

    // A hidden floor (under the sticker book, or one the camera has left) stops its things where they are, and a
    // glide that is not stepped never ends: it must not keep the frame rate up meanwhile. It goes on when shown.
    public override void OnEnable()
    {
        base.OnEnable();
        (GetCurModel() as LeviathanInertionGravityPlacementModel)?.HoldFrameRate(true);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        (GetCurModel() as LeviathanInertionGravityPlacementModel)?.HoldFrameRate(false);
    }

    public virtual bool MustFly() => !m_Snapper.Exists() || m_Snapper.GetAnySnappedSnapper() is not null;

    public virtual void SetInertionVector(Vector2 momentum) => m_InertionVector = momentum;

    public Vector2 GetInertionVector() => m_InertionVector;

    public void SetDrawnInFlight(Vector3 drawn) => m_DrawnInFlight = drawn;

    /// <summary>Whether the flyer is still where a flight drew it, nothing having moved it since.</summary>
    public bool IsWhereAFlightDrewIt() => m_DrawnInFlight == Node.Position;

    public virtual void SetFlyMode(bool fly) => m_Fly = fly;

    public Node? GetRotatorTransform() => m_RotatorTransform;

    /// <summary>The rider, if there is one.</summary>
    public ObjectBase? GetCharacter() => m_Snapper?.GetAnySnappedSnapper()?.GetParentObject();

    public virtual void UpdateModelPosition()
    {
        if (!m_ModelTransform.Exists())
            return;
        m_FlyFactor = Maths.MoveTowards(m_FlyFactor, m_Fly && !m_Pressed ? 1 : 0, BobFadeRate * Time.Delta);
        m_ModelTransform.LocalPosition = new Vector3(Bob(BobRateX), Bob(BobRateY), 0);
    }

    public virtual void UpdateRotatorRotation()
    {
        if (!m_RotatorTransform.Exists())
            return;
        m_Angle = Maths.MoveTowards(m_Angle, m_AngleTarget, TiltSpeed * Time.Delta);
        m_RotatorTransform.LocalEulerAngles = new Vector3(0, 0, m_Angle);
    }

    public virtual void UpdateRotatorAngle()
    {
        if (m_RotatorTransform.Exists())
            m_AngleTarget = m_Fly ? m_InertionVector.X * TiltPerMomentum * FlipObjectDragger.Mirroring(Node) : 0;
    }

    private float Bob(float rate) =>
        m_FlyFactor * (MathF.Sin(rate * Time.Now + m_RandomizationTime) * 0.5f + 0.5f) * BobReach;
}

public static class FlyerModels
{
    /// <summary>The flyer that one of the inertial flight models belongs to.</summary>
    public static LeviathanInertionBehaviourModel Flyer(this PlacementModelBase model) =>
        (LeviathanInertionBehaviourModel)model.GetParent();
}
