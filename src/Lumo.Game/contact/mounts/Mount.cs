/*
 * Carries a thing from the press to being worn. ActionDown takes it off its trigger and starts
 * contact tracking, ActionStay moves a simulation zone with the finger so that nearby holder
 * bodies stay up to date, and ActionUp offers it to the nearest willing CharacterTrigger.
 * OnMounted records the trigger and slides the thing into place; sound, particles and emotion wait
 * until it arrives. OnMountedSilent does the recording alone. Subclasses can hook in at
 * CanBeMounted, the offsets, SetPlacementOnMounted and OnMountedSilent.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

public enum MountStates
{
    Off,
    OffButDrag,
    On,
}

/// <summary>A thing that a character wears or holds when it is let go over the right place of the body.</summary>
public class Mount : InteractableObject
{
    private const float Reach = 3;
    private const float EffectLead = 0.1f;
    private const float EffectTime = 2;
    private const float EmotionDelay = 0.15f;

    [Authored]
    protected SoundType m_Sound;

    [Authored]
    protected ExpressionType m_Emotion;

    [Authored]
    protected ParticleType m_Effect;

    /// <summary>
    /// Set by OnMountedSilent and cleared by OnUnMounted and ResetState, so IsMounted is true
    /// already during the slide.
    /// </summary>
    protected CharacterTrigger? m_MountTriggerParent;
    private PhysicsSimulationZone? m_SimulationZone;

    public bool IsMounted() => m_MountTriggerParent.Exists();

    /// <summary>Read from the hierarchy, so it answers during a load too.</summary>
    public CharacterTrigger? GetTrigger() => Node.Parent?.Get<CharacterTrigger>();

    public override void Init() => SetMountState(MountStates.Off);

    public override void ActionDown(Vector3 position, int finger)
    {
        RunChilds<PhysicsBody>(static body =>
        {
            if (body.GetBodyType() == PhysicsBodyType.Mount)
                body.StartCollisionTracking(PhysicsBodyType.MountHolder);
        });
        // A press that never got its release would otherwise leave its old zone registered.
        RemoveZone();
        m_SimulationZone = PhysicsBroadphase.Instance.AddSimulationZone(
            new(position.XY(), Reach, PhysicsBodyType.MountHolder)
        );
        m_MountTriggerParent.OrNull()?.UnMount(this, force: false);
        m_Pressed = true;
        // Comes after UnMount, because OnUnMounted sets the state to Off.
        SetMountState(MountStates.OffButDrag);
    }

    public override void ActionStay(Vector3 position)
    {
        if (m_SimulationZone is null)
            return;
        // Taken out before the move and added again after it, so that the zone is registered with
        // its new centre.
        PhysicsBroadphase.Instance.RemoveSimulationZone(m_SimulationZone);
        m_SimulationZone.SetPosition(position.XY());
        PhysicsBroadphase.Instance.AddSimulationZone(m_SimulationZone);
    }

    public override void ActionUp(Vector3 position)
    {
        // Contacts are collected while the zone is still there and the bodies still track; the
        // steps below end both.
        List<PhysicsBody> touched = [];
        foreach (var own in BodyQueries.OwnedBy(Node, PhysicsBodyType.Mount))
            touched.AddRange(PhysicsBroadphase.Instance.GetCollisions(own, PhysicsBodyType.MountHolder));
        // What this thing carries began tracking at the press too, and must not keep an arm reaching.
        RunChilds<PhysicsBody>(static body =>
        {
            if (body.GetBodyType() == PhysicsBodyType.Mount)
                body.StopCollisionTracking();
        });
        RemoveZone();
        OfferToNearest(touched);
        m_Pressed = false;
        SetMountState(MountStates.Off);
    }

    public override void ResetState()
    {
        m_Pressed = false;
        // Drops the reference without telling the trigger, unlike a press, which goes through
        // UnMount.
        m_MountTriggerParent = null;
        SetMountState(MountStates.Off);
        RemoveZone();
    }

    public override void OnDestroy() => SafeRun(RemoveZone);

    public virtual bool CanBeMounted(CharacterTrigger trigger) => true;

    /// <summary>The body would have taken this thing, but the thing refused.</summary>
    public virtual void MountImpossible(CharacterTrigger trigger) { }

    public virtual void PlayEffects(CharacterTrigger trigger)
    {
        PlaySound(trigger);
        PlayParticles(trigger);
        PlayEmotion(trigger, silent: false);
    }

    public virtual void PlaySound(CharacterTrigger trigger)
    {
        if (m_Sound.m_SoundEnum != CastleSounds.Null)
            SoundManager.Instance.CreateAudio(m_Sound, 0, false, Node, true);
    }

    public virtual void PlayParticles(CharacterTrigger trigger)
    {
        // A smaller Z is nearer the viewer, so the effect is drawn in front of the thing.
        if (m_Effect != ParticleType.Null)
            ParticleManager.CreateEffect(m_Effect, Node.Position - Vector3.UnitZ * EffectLead, EffectTime);
    }

    public virtual void PlayEmotion(CharacterTrigger trigger, bool silent)
    {
        if (m_Emotion != ExpressionType.Neutral_NoSound)
            SafeRun(() =>
                trigger
                    .GetParentCharacter()
                    ?.Run<CharacterEmotions>(face =>
                        face.PlayExpressionDelayed(m_Emotion, EmotionDelay, silent: silent)
                    )
            );
    }

    public virtual void OnMounted(CharacterTrigger trigger)
    {
        OnMountedSilent(trigger);
        SetPlacementOnMounted(trigger);
    }

    public virtual void SetPlacementOnMounted(CharacterTrigger trigger) =>
        SlideOnto(trigger, GetPositionOffset(trigger), GetRotationOffset(trigger), Vector3.One);

    /// <summary>The place to react to being worn: it runs for every mount, and perhaps twice after a load.</summary>
    public virtual void OnMountedSilent(CharacterTrigger trigger)
    {
        m_MountTriggerParent = trigger;
        SetMountState(MountStates.On);
    }

    public virtual void OnUnMounted(CharacterTrigger trigger)
    {
        m_MountTriggerParent = null;
        SetMountState(MountStates.Off);
    }

    /// <summary>The local position that puts this thing's anchor on the mount point.</summary>
    public virtual Vector3 GetPositionOffset(CharacterTrigger trigger) =>
        AnchorFor(trigger) is { } anchor
            ? (-anchor.LocalPosition).RotatedBy(Rotations.FromEuler(GetRotationOffset(trigger)))
            : Vector3.Zero;

    /// <summary>
    /// GetPositionOffset turns the anchor by this same value, so an override here shifts the
    /// position with it. Without an anchor both are zero, and the thing's origin lands on the mount
    /// point.
    /// </summary>
    public virtual Vector3 GetRotationOffset(CharacterTrigger trigger) =>
        AnchorFor(trigger)?.LocalEulerAngles ?? Vector3.Zero;

    public virtual void SetMountState(MountStates state) { }

    /// <summary>
    /// Arrive is handed to the placement model with the target, so the effects run when the model
    /// calls it and not at the start of the slide.
    /// </summary>
    protected void SlideOnto(CharacterTrigger trigger, Vector3 position, Vector3 rotation, Vector3 scale)
    {
        Run<BehaviourModelBase>(behaviour =>
            behaviour.CreatePlacementModel(
                "MountSnap",
                parameters: new StandardMountSnapPlacementModelParams(trigger.Node, position, rotation, scale, Arrive)
            )
        );

        void Arrive()
        {
            PlayEffects(trigger);
            trigger.PlayEffects(this);
        }
    }

    /// <summary>
    /// The trigger names the anchor, so one thing can have a different anchor for each place on the
    /// body.
    /// </summary>
    private Node? AnchorFor(CharacterTrigger trigger) => FindInObjectScope(trigger.GetTriggerTransformName());

    /// <summary>
    /// Holders are tried nearest first. One whose trigger is missing or refuses is passed over
    /// silently; one that the thing itself refuses gets MountImpossible, and the search goes on.
    /// With a refused holder at distance 1 and a willing one at 2, the second is offered the thing.
    /// </summary>
    private void OfferToNearest(List<PhysicsBody> touched)
    {
        foreach (var body in touched.OrderBy(body => Vector2.Distance(Node.Position.XY(), body.Node.Position.XY())))
        {
            if (body.GetRoot().Get<CharacterTrigger>() is not { } trigger || !trigger.CanMount(this))
                continue;
            if (CanBeMounted(trigger))
            {
                AddInteraction(this, trigger, () => trigger.Mount(this), body.Node.Position.Z);
                return;
            }
            MountImpossible(trigger);
        }
    }

    private void RemoveZone()
    {
        // The broadphase may already be gone when this runs from OnDestroy.
        if (m_SimulationZone is not null)
            PhysicsBroadphase.Instance.OrNull()?.RemoveSimulationZone(m_SimulationZone);
        m_SimulationZone = null;
    }
}
