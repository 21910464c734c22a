/*
 * One looping tune is created once and then only paused and resumed: PlayMusic, called by the
 * chair, decides whether it sounds, and SetOn, the lid, decides how loud. Both read or write m_On,
 * so a lid moved while nobody sits still sets the volume of the next playing.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A harpsichord whose lid opens at a tap, and which plays whenever someone sits at it: louder with the lid up.</summary>
public sealed class Harpsichord : Simple2StateObjectWithActionDown
{
    /// <summary>
    /// Animator speed for a silent change, so the lid gets to its new place without a visible
    /// swing.
    /// </summary>
    private const float AtOnce = 1000;
    private const float ClosedVolume = 0.25f;
    private const float NotesLifetime = 1.6f;
    private const float NotesSpeed = 0.44f;
    private const float NotesSize = 0.3f;
    private const float ClosedNotes = 0.5f;

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private ParticleEmitter m_MusicParticles = null!;

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Audio ??= CreateLoop();
    }

    public override void SetOn(bool on, bool silent)
    {
        m_On = on;
        m_Animator.SetBool("Opened", on);
        m_Animator.Speed = silent ? AtOnce : 1;
        // A closed lid halves all three values: lifetime 0.8, speed 0.22 and size 0.15, so the
        // notes travel about a quarter as far.
        ScaleParticleSystem(on ? 1 : ClosedNotes);
        // A silent change leaves the volume as it is; PlayMusic sets it from m_On when it is next
        // called.
        if (silent)
            return;
        m_Audio?.SetParameter(new Volume(on ? 1 : ClosedVolume));
        SoundManager.Instance.CreateAudio(
            on ? CastleSounds.Floor3.PianoOpen : CastleSounds.Floor3.PianoClose,
            0,
            false,
            Node,
            true
        );
    }

    public void ScaleParticleSystem(float factor)
    {
        m_MusicParticles.Lifetime = NotesLifetime * factor;
        m_MusicParticles.Speed = NotesSpeed * factor;
        m_MusicParticles.Size = NotesSize * factor;
    }

    public void PlayMusic(bool e)
    {
        // A sitter restored by a load can arrive before the first start.
        m_Audio ??= CreateLoop();
        m_Audio?.Pause(!e);
        m_Audio?.SetParameter(new Volume(m_On ? 1 : ClosedVolume));
    }

    private AudioElement? CreateLoop() =>
        SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor3.Klavesinas1,
            Node,
            inGame: true,
            new Volume(ClosedVolume)
        );
}
