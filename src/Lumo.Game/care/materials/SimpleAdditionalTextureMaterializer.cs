using System.Globalization;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>
/// Turns a character to gold or stone: it blends in, freezes in its "Hold" pose with its eyes shut, lets go of all
/// it holds and wears, and can only be picked up; gold also glitters, here and there on the body.
/// </summary>
public sealed class SimpleAdditionalTextureMaterializer(CharacterMaterializationType type) : MaterializerBase
{
    public const string FactorName = "_Factor";

    /// <summary>How much of the blend goes by in a second: a third of a second for the whole.</summary>
    private const float BlendSpeed = 3;
    private const float LowestFactor = -0.1f;
    private const int ShimmerEveryFrames = 10;
    private const float ShimmerScatter = 0.1f;
    private const float ShimmerLead = 0.2f;
    private const int SpotDraws = 1000000;

    private static int s_Made;

    private float m_FactorDirection;
    private float m_Factor;
    private readonly CharacterMaterializationType m_Type = type;
    private Node? m_ParticlesRoot;
    private readonly List<ParticleEmitter> m_Particles = [];
    private readonly List<Node> m_Putos = [];

    public SimpleAdditionalTextureMaterializer(int type)
        : this((CharacterMaterializationType)type) { }

    public CharacterMaterializationType GetMaterializationType() => m_Type;

    public float GetDirection() => m_FactorDirection;

    /// <summary>What this effect switches bodies off under: a number of its own, as decimal text.</summary>
    private string Reason { get; } = (++s_Made).ToString(CultureInfo.InvariantCulture);

    public override void SetParent(CharacterMaterializer materializer)
    {
        base.SetParent(materializer);
        if (m_Type != CharacterMaterializationType.Gold)
            return;
        m_ParticlesRoot = ParticleManager.CreateEffect(
            ParticleType.PRT_GoldShivering,
            Vector3.Zero,
            materializer.Node,
            float.MaxValue
        );
        m_Particles.Clear();
        m_Particles.AddRange(m_ParticlesRoot.GetAllInChildren<ParticleEmitter>(includeInactive: true));
        GeneratePosition();
    }

    public override void StartEffect()
    {
        base.StartEffect();
        m_Parent.Run<Snapper>(static snapper => snapper.GetSnapperHolder()?.ForcedRelease(snapper));
        m_FactorDirection = 1;
        m_Parent.RunChildsObjectScope<PhysicsBody>(body =>
        {
            if (!KeepsWorking(body))
                body.EnableBy(false, Reason);
        });
        SetFactor(0);
        SetStoned(true);
        m_Parent.Run<CharacterEyes>(static eyes => eyes.SetAnimationState(CharacterEyesState.LockClosed));
        m_Parent.RunChildsObjectScope<CharacterTriggerAnimationCenter>(static center => center.SetEnable(false));
        m_Parent.RunChildsObjectScope<CharacterTrigger>(static trigger =>
        {
            if (trigger is not CharacterTriggerBody)
                trigger.UnMountForcedAll();
        });
    }

    /// <summary>A copy of the gold or stone material for this one's shader, with all this one's own looks.</summary>
    public override Material? CreateMaterial(Material material)
    {
        if (CharacterMaterializationManager.Instance?.GetSource(material, m_Type) is not { } source)
            return null;
        var copy = new Material(source) { Name = material.Name };
        copy.CopyPropertiesFrom(material);
        return copy;
    }

    public override void StopEffect() => m_FactorDirection = -1;

    public override bool Update()
    {
        var factor = Math.Clamp(m_Factor + m_FactorDirection * BlendSpeed * Time.Delta, LowestFactor, 1);
        if (factor != m_Factor)
            SetFactor(factor);
        if (AdvancedTime.Instance.m_Frame % ShimmerEveryFrames == 0)
            GeneratePosition();
        return m_Factor > 0 || m_FactorDirection > 0;
    }

    public override void Destroy()
    {
        base.Destroy();
        m_Parent.RunChildsObjectScope<PhysicsBody>(body => body.EnableBy(true, Reason));
        SetStoned(false);
        m_Parent.Run<CharacterEyes>(static eyes =>
        {
            eyes.SetAnimationState(CharacterEyesState.UnLockClosed);
            eyes.SetAnimationState(CharacterEyesState.Auto);
        });
        RemoveShimmer();
        m_Parent.RunChildsObjectScope<CharacterTriggerAnimationCenter>(static center => center.SetEnable(true));
    }

    /// <summary>Takes the glitter away, as when this waited and was dropped before it began.</summary>
    public void RemoveShimmer()
    {
        if (m_ParticlesRoot is not null)
            GameObjectHelper.SafeDestroyObject(m_ParticlesRoot);
        m_ParticlesRoot = null;
        m_Particles.Clear();
    }

    private void SetFactor(float factor)
    {
        m_Factor = factor;
        foreach (var copy in Copies)
            copy.SetFloat(FactorName, factor);
    }

    private void SetStoned(bool on) =>
        m_Parent.Run<BehaviourDecisionBase>(decisions => decisions.Get<StonedDecisionType>()?.SetOn(on));

    // The character can still be picked up, and what rides on its body stays there.
    private bool KeepsWorking(PhysicsBody body) =>
        body.GetBodyType() switch
        {
            PhysicsBodyType.Click => body.GetRoot() == m_Parent.Node,
            PhysicsBodyType.MountHolder => body.GetRoot().Get<CharacterTriggerBody>() is not null,
            _ => false,
        };

    /// <summary>Moves the glitter to a spot on the body picked among those found the time before, then looks again.</summary>
    private void GeneratePosition()
    {
        if (m_Putos.Count > 0)
        {
            var spot = m_Putos[Rng.Range(0, SpotDraws) % m_Putos.Count];
            if (!spot.Exists())
                spot = m_Parent.Node;
            var offset = new Vector3(
                Rng.Range(-ShimmerScatter, ShimmerScatter),
                Rng.Range(-ShimmerScatter, ShimmerScatter),
                -ShimmerLead
            );
            // Each glitter keeps its own size, so the spot is found in its own space rather than the character's.
            var point = spot.Position + offset;
            foreach (var particles in m_Particles)
                particles.ShapePosition = particles.Node.ToLocal(point);
        }
        m_Putos.Clear();
        m_Parent.RunChildsObjectScope<Putos>(spot => m_Putos.Add(spot.Node));
    }
}
