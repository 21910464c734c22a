using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A gate that is shut or open: it plays its clip either way, hums while it moves and clunks as it is told to.</summary>
public class DragonGates : InteractableObject
{
    [Authored]
    protected OptiTwoStateAnimation m_Animator = null!;

    [Authored]
    protected List<ParticleEmitter>? m_UpParticles;

    [Authored]
    protected List<ParticleEmitter>? m_DownParticles;

    [Authored]
    protected SoundType m_AudioLoopSound;

    [Authored]
    protected SoundType m_AudioOpenSound;

    [Authored]
    protected SoundType m_AudioCloseSound;

    protected AudioElement? m_Audio;
    protected bool m_On;

    public bool IsOn() => m_On;

    public override void Init()
    {
        base.Init();
        m_Animator.SetAnimationEndMethod(AnimationFinished);
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_AudioLoopSound, Node, inGame: true);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        OnGatesEnabled();
    }

    /// <summary>Whenever the gate comes into the game, it stands as it was, without a sound.</summary>
    protected virtual void OnGatesEnabled() => SetOn(m_On, true);

    public virtual bool Refresh(bool silent)
    {
        SetOn(m_On, silent);
        return m_On;
    }

    /// <summary>Heads for open or shut. Told again where it already is, it still clunks, but does not hum.</summary>
    public virtual void SetOn(bool on, bool silent)
    {
        m_Animator.Play(on, silent);
        m_Audio?.Pause(silent || on == m_On);
        if (!silent)
            SoundManager.Instance.CreateAudio(on ? m_AudioOpenSound : m_AudioCloseSound, 0, false, Node, true);
        m_On = on;
    }

    public virtual void AnimationFinished(bool on)
    {
        m_Audio?.Pause(true);
        var burst = on && m_UpParticles is not null ? m_UpParticles : m_DownParticles;
        foreach (var particles in burst ?? [])
            particles.Play();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Refresh(true);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Audio?.Pause(true);
    }
}
