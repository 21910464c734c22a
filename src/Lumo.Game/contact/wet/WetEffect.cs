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
    private static readonly Vector3 s_FirstPoint = new(-0.13f, 0.44f, -0.01f);

    [Authored]
    private float m_RateMul = 1;

    [Authored]
    private List<PhysicsBody> m_ImportantBodies = [];

    [Authored]
    private float m_DisableTime = 10;

    private readonly List<PhysicsBody> m_Bodies = [];
    private Node? m_WetEffect;
    private int m_Count;
    private int m_Rate;
    private bool m_ContinuesOn;

    /// <summary>Something keeps it wet, so that no towel can dry it.</summary>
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
        if (!on || !Node.IsActive)
            return;
        m_WetEffect = ParticleManager.CreateEffect(
            ParticleType.WetParticle,
            s_FirstPoint,
            Vector3.One,
            Node,
            destroy: 0
        );
        StartRoutine(Drip());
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

    public void RandomizePoint()
    {
        if (m_WetEffect?.Get<ParticleEmitter>() is not { } drops || m_Bodies.Count == 0)
            return;
        var bodies = ++m_Count % ImportantEvery == 0 && m_ImportantBodies.Count > 0 ? m_ImportantBodies : m_Bodies;
        if (PointOn(bodies[Misc.RandomL(bodies.Count)]) is { } point)
            drops.Node.LocalPosition = (point - Node.Position.XY()).WithZ(InFront);

        var ground = Node.Position + ObjectBottom.TotalOffset(GetParentObject()!.Node, ObjectBottomType.Ground);
        drops.Lifetime = MathF.Max(drops.Node.Position.Y - ground.Y, 0) * FallTimePerUnit;
    }

    private static Vector2? PointOn(PhysicsBody body)
    {
        var offset = Misc.RandomNormal2(insidePoint: true);
        return body switch
        {
            PhysicsSingleCircle circle => circle.Node.Position.XY() + offset * circle.GetRadius() * CircleShare,
            PhysicsCapsule capsule => Maths.Lerp(capsule.GetB().Position, capsule.GetA().Position, Rng.Value).XY()
                + offset * capsule.GetRadius() * CapsuleShare,
            _ => null,
        };
    }

    private IEnumerator<Wait> Drip()
    {
        for (var left = m_DisableTime; left > 0; left -= Time.Delta)
        {
            // Set anew each frame: a thing that is loaded wet starts dripping before it has found its bodies.
            m_WetEffect?.Get<ParticleEmitter>()?.Rate = m_Rate;
            RandomizePoint();
            yield return Wait.Frame;
        }
        SetOn(false, silent: true);
    }
}
