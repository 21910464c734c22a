/*
 * Ties a two-state animation to whether the thing is mounted: mounting plays it one way,
 * unmounting the other. Both go through ToggleAnim, which adds particles and a sound, while
 * PostLoad uses it only to match the loaded state.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>A thing that opens in a character's hand and closes when it is taken away.</summary>
public sealed class AnimOnArmsUpMount : ArmsUpMount
{
    [Authored]
    private OptiTwoStateAnimation m_Anim = null!;

    [Authored]
    private ParticleEmitter? m_AnimParticles;

    [Authored]
    private SoundType m_AnimSound;

    public override void OnMounted(CharacterTrigger trigger)
    {
        base.OnMounted(trigger);
        ToggleAnim(true, fast: false);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        ToggleAnim(false, fast: false);
    }

    public override void PostLoad() => ToggleAnim(IsMounted(), fast: true);

    private void ToggleAnim(bool direction, bool fast)
    {
        m_Anim.Play(direction, fast);
        // A fast change merely restores the look after loading, so no particles or sound go with
        // it.
        if (fast)
            return;
        m_AnimParticles.OrNull()?.Play();
        SoundManager.Instance.CreateAudio(m_AnimSound, delay: 0, loop: false, Node, inGame: true);
    }
}
