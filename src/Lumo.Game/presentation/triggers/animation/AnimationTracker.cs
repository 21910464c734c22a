/*
 * Enables the node's clip player and animator when a contact begins, and disables them at the
 * start, on a reset and when a contact ends. Contacts are not counted: with two bodies touching,
 * the first to leave stops the animation. Either component may be absent.
 */
using Lumo.Contact;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Animates from when a contact begins until any contact ends.</summary>
public sealed class AnimationTracker : InteractableObject
{
    private ClipPlayer? m_Animation;
    private Animator? m_Animator;

    public override void Init()
    {
        base.Init();
        m_Animation = Get<ClipPlayer>();
        m_Animator = Get<Animator>();
        Animate(false);
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own) => Animate(true);

    public override void ColliderExits(PhysicsBody other, PhysicsBody own) => Animate(false);

    public override void ResetState()
    {
        base.ResetState();
        Animate(false);
    }

    private void Animate(bool on)
    {
        m_Animation?.Enabled = on;
        m_Animator?.Enabled = on;
    }
}
