using Lumo.Characters;
using Lumo.Engine.Audio;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>An egg's voice, heard only near it: the little eggs are many and close together.</summary>
public class SuperEggsSound : CharacterSound
{
    private const float FadeDistance = 7;
    private const float FadeTime = 0.4f;

    public override AudioElement CreateAudio(SoundClip clip, bool loop) =>
        SoundManager.Instance.CreateAudio(
            clip,
            0,
            loop,
            Node,
            true,
            new AudioDistancePrm(new AudioControllerDistanceParams(FadeDistance)),
            new AudioDistanceMethod(AudioController.StandardGameNarrowAudioDistanceMethod),
            new PauseStopTime(FadeTime),
            new AudioPitch(Pitch)
        );
}
