/*
 * Switches a looping tune, a clip and a note emitter together, with isPlaying as the one state
 * that is also saved. Taps, loaded states and the tray all end in SetSpeakerState, and OnEnable
 * applies the stored state again. The mute flag is only kept here, for the pick and drop sounds of
 * SummerSpeakerDynamicObject.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A beach speaker: a tap starts the holiday tune with notes flying out of it, the next tap stops it.</summary>
public class SummerSpeaker : InteractableObject
{
    private const float MusicVolume = 0.4f;

    [Authored]
    private ClipPlayer playingAnimation = null!;

    [Authored]
    private ParticleEmitter musicNotesFX = null!;

    [Authored]
    private SoundType toggleSound = new();

    [Authored]
    private bool isPlaying;

    private AudioElement? audioElement;
    private bool muteSounds;

    public bool IsPlaying() => isPlaying;

    public override void Init()
    {
        base.Init();
        audioElement = SoundManager.Instance.CreateAudioLoop(
            SummerVacationSounds.SummerVacationMusicLoop,
            Node,
            true,
            new Volume(MusicVolume)
        );
    }

    public override void OnEnable()
    {
        base.OnEnable();
        SetSpeakerState(isPlaying, silent: true);
    }

    public void ToggleSpeaker(bool silent) => SetSpeakerState(!isPlaying, silent);

    public void SetSpeakerState(bool on, bool silent)
    {
        isPlaying = on;
        musicNotesFX.Emission = on;
        // Before Init there is no loop yet, so only the emitter and the clip change.
        audioElement?.Pause(!on);
        if (on)
            playingAnimation.Play();
        else
        {
            // Sampling after the rewind poses the speaker at the clip's start, so it does not stop
            // halfway through a movement.
            playingAnimation.Rewind();
            playingAnimation.Sample();
            playingAnimation.Stop();
        }
        if (!silent)
            SoundManager.Instance.CreateAudio(toggleSound, 0, false, Node, true);
    }

    /// <summary>
    /// Set at the press and cleared once the press turns into a drag; the toggle sound does not
    /// look at it.
    /// </summary>
    public void SetMuteSounds(bool mute) => muteSounds = mute;

    public bool CheckMuteSounds() => muteSounds;

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = isPlaying };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData state)
            SetSpeakerState(state.ValueB, silent: true);
    }
}
