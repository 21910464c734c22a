using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Locations;

/// <summary>Three balls that rest in a heap, bob in a carrying hand, and fly round when a body takes them to juggle.</summary>
public sealed class JugglerBalls : BodyMount, InvokeGameGuiInterface
{
    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private Node m_ColliderShort = null!;

    [Authored]
    private Node m_ColliderLong = null!;

    public override void SetMountState(MountStates s)
    {
        m_Animator.SetBool("Mounted", s == MountStates.On);
        m_Animator.SetBool("Pressed", s == MountStates.OffButDrag);
        SwitchBodies(m_ColliderShort, s != MountStates.On);
        SwitchBodies(m_ColliderLong, s == MountStates.On);
    }

    // Held by a body that does not juggle, they stay a heap in its arms.
    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        if (trigger is not CharacterTriggerBody body || body.CanFullAccept(this) != BodyMountResult.Accept)
            SetMountState(MountStates.Off);
    }

    public override void DoInteractionSilent(CharacterTrigger trigger) => Juggle(trigger, on: true);

    public override void FinishInteraction(CharacterTrigger trigger) => Juggle(trigger, on: false);

    public override void OnEnable()
    {
        m_Animator.SetBool("Mounted", IsMounted());
        m_Animator.SetBool("Pressed", false);
    }

    public void InvokeGui() => m_Animator.Enabled = false;

    public void InvokeGame() => m_Animator.Enabled = true;

    private static void Juggle(CharacterTrigger trigger, bool on) =>
        trigger
            .GetParentCharacter()
            ?.Run<BehaviourDecisionBase>(decisions => decisions.Get<JugglingBallsDecisionType>()?.SetOn(on));

    private void SwitchBodies(Node bodies, bool on)
    {
        foreach (var body in bodies.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
    }
}
