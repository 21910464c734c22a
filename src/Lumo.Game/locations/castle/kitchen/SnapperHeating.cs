/*
 * Runs a sound loop and a particle effect for as long as the pan's holder is a hot Kaitlente.
 * Refresh works out that state afresh, and is called on enabling, on snapping, on release and by
 * the plate when its heat changes. Because the effects follow from the holder and are not toggled,
 * repeated calls do no harm.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A pan or pot that sizzles and steams while it stands on a hot plate.</summary>
public class SnapperHeating : Snapper
{
    [Authored]
    protected string m_EffectSound = CastleSounds.Null;

    [Authored]
    protected ParticleType m_EffectParticles = ParticleType.Null;

    [Authored]
    protected Node m_ParticlePosition = null!;

    private AudioElement? m_Audio;
    private Node? m_Particles;

    /// <summary>
    /// Read from the living effect node, so it stays false where no particle type is set.
    /// </summary>
    public bool IsHeated => m_Particles.Exists();

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(m_EffectSound, Node, inGame: true);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        // Refresh reads the current holder, so it has to follow the base call.
        Refresh();
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        Refresh();
    }

    public override void ResetState()
    {
        base.ResetState();
        // A reset silences the pan without asking the plate.
        EnableEffects(false);
    }

    public void Refresh() => EnableEffects(m_SnapperHolderParent is Kaitlente plate && plate.Exists() && plate.IsHot());

    public virtual void EnableEffects(bool value)
    {
        m_Audio?.Pause(!value);
        EnableParticles(value);
    }

    public virtual void EnableParticles(bool value)
    {
        if (!value)
        {
            if (m_Particles.Exists())
                m_Particles.Destroy();
            m_Particles = null;
            return;
        }
        // An effect already running is kept, so a second Refresh does not stack another on it.
        if (m_Particles.Exists() || m_EffectParticles == ParticleType.Null)
            return;
        m_Particles = ParticleManager.CreateEffect(m_EffectParticles, m_ParticlePosition.Position, destroy: 0);
        m_Particles.SetParent(m_ParticlePosition, keepWorld: false);
        m_Particles.LocalPosition = Vector3.Zero;
        foreach (var emitter in m_Particles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.Loop = true;
            // The loop visits nested emitters itself, so each is played without its children.
            emitter.Play(withChildren: false);
        }
    }
}
