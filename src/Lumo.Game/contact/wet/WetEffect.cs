using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>Something that has been in the water drips for a while, from all over its touch shape down to its feet.</summary>
public class WetEffect : Simple2StatesObject
{
    private const float DropsPerArea = 11;
    private const float FallTimePerUnit = 0.3f;
    private const float CircleShare = 0.85f;
    private const float CapsuleShare = 0.3f;
    private const float InFront = -0.25f;
    private const int ImportantEvery = 3;
    private const float CelebrationDelay = 0.5f;
    private const int Grain = 10000;
    private static readonly Vector3 s_FirstPoint = new(-0.13f, 0.44f, -0.01f);

    [Authored]
    private float m_RateMul = 1;

    [Authored]
    private List<PhysicsBody> m_ImportantBodies = [];

    [Authored]
    private float m_DisableTime = 10;

    protected readonly List<PhysicsBody> m_Bodies = [];
    private Node? m_WetEffect;
    private int m_Count;
    private int m_Rate;
    private bool m_ContinuesOn;
    private float m_TimeLeft = 100;

    /// <summary>Something keeps it wet, so that it neither dries by itself nor under a towel.</summary>
    public bool IsContinuesOn() => m_ContinuesOn;

    public void SetContinuesOn(bool value) => m_ContinuesOn = value;

    public void Set() => SetOn(true);

    public override void Init()
    {
        base.Init();
        FindBodies();
    }

    /// <summary>Adds to the bodies already known.</summary>
    public void FindBodies()
    {
        RunChilds<PhysicsBody>(body =>
        {
            var round = body is PhysicsSingleCircle or (PhysicsCapsule and not PhysicsSelectionBody);
            if (round && body.GetBodyType() == PhysicsBodyType.Click)
                m_Bodies.Add(body);
        });
        CalcRate();
    }

    public void CalcRate() => m_Rate = (int)(m_Bodies.Sum(body => body.GetArea()) * DropsPerArea * m_RateMul);

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        DestroyParticles();
        // Nothing could hop or dry on a node that is switched off; it drips again when it comes back.
        if (!on || !Node.IsActive)
            return;
        m_WetEffect = ParticleManager.CreateEffect(
            ParticleType.WetParticle,
            s_FirstPoint,
            Vector3.One,
            Node,
            destroy: 0
        );
        m_WetEffect.Get<ParticleEmitter>()?.Rate = m_Rate;
        RandomizePoint();
        StartRoutine(HopEveryFrame());
        m_TimeLeft = m_DisableTime;
        StartRoutine(DisableTimer());
    }

    public void Cleaned()
    {
        SetOn(false);
        RunChildsObjectScope<AchievementMarker>(marker =>
            marker.StartAchievement(AchievementType.SimpleAchievement, CelebrationDelay)
        );
    }

    public override void ResetState()
    {
        base.ResetState();
        DestroyParticles();
        m_ContinuesOn = false;
    }

    public void DestroyParticles()
    {
        if (!m_WetEffect.Exists())
            return;
        GameObjectHelper.SafeDestroyObject(m_WetEffect);
        m_WetEffect = null;
        StopAllRoutines();
    }

    /// <summary>Moves the drips to another point of the body, with drops that just reach the ground.</summary>
    public void RandomizePoint()
    {
        if (m_WetEffect?.Get<ParticleEmitter>() is not { } drops || m_Bodies.Count == 0)
            return;
        var direction = new Vector2(Share() - 0.5f, Share() - 0.5f).Normalized();
        var body = m_Bodies[Rng.Range(0, m_Bodies.Count)];
        if (++m_Count % ImportantEvery == 0 && m_ImportantBodies.Count > 0)
            body = m_ImportantBodies[Rng.Range(0, Grain) % m_ImportantBodies.Count];

        var here = Node.Position.XY();
        if (body is PhysicsSingleCircle circle)
        {
            var offset = direction * circle.GetRadius() * Share() * CircleShare;
            drops.Node.LocalPosition = (circle.Node.Position.XY() - here + offset).WithZ(InFront);
        }
        else if (body is PhysicsCapsule capsule)
        {
            var along = Share();
            var offset = direction * capsule.GetRadius() * Share() * CapsuleShare;
            var a = capsule.GetA().Position.XY() - here;
            var b = capsule.GetB().Position.XY() - here;
            drops.Node.LocalPosition = (a * along + b * (1 - along) + offset).WithZ(InFront);
        }

        var owner = GetParentObject()?.Node ?? Node;
        var ground = Node.Position + ObjectBottom.TotalOffset(owner, ObjectBottomType.Ground);
        drops.Lifetime = MathF.Max(drops.Node.Position.Y - ground.Y, 0) * FallTimePerUnit;
    }

    /// <summary>A fraction in steps of a ten-thousandth, below one.</summary>
    private static float Share() => Rng.Range(0, Grain) / (float)Grain;

    private IEnumerator<Wait> HopEveryFrame()
    {
        while (true)
        {
            yield return Wait.Frame;
            // Set anew: a thing that is loaded wet starts dripping before it has found its bodies.
            m_WetEffect?.Get<ParticleEmitter>()?.Rate = m_Rate;
            RandomizePoint();
        }
    }

    private IEnumerator<Wait> DisableTimer()
    {
        while (m_TimeLeft > 0)
        {
            // Whatever keeps it wet from outside keeps it dripping, so it is never dry for a moment while it stays there.
            if (!m_ContinuesOn)
                m_TimeLeft -= Time.Delta;
            if (m_TimeLeft <= 0)
                SetOn(false, silent: true);
            yield return Wait.Frame;
        }
    }
}
