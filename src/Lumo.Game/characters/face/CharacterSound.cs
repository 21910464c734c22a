/*
 * Finds a take for an expression in the character's data, plays it through SoundManager and keeps
 * the element so that it can be stopped later. PlaySound returns the length, by which
 * CharacterEmotions times the return to rest.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Characters;

/// <summary>A character's voice: a sound for each expression, at its own pitch.</summary>
public class CharacterSound : InteractableObject
{
    private const float FadeTime = 0.4f;

    /// <summary>How long an expression without a sound lasts.</summary>
    private const float SilentLength = 1;

    [Authored]
    private float m_InitialPitch = 1;

    /// <summary>
    /// Stopped sounds stay listed until CleanFinished finds them finished or ResetState clears the
    /// list.
    /// </summary>
    private readonly List<AudioElement> m_AudioElement = [];
    private float m_Pitch = 1;

    protected float Pitch => m_Pitch * m_InitialPitch;

    public void SetPitch(float p) => m_Pitch = p;

    /// <summary>Answers how many seconds it lasts.</summary>
    public float PlaySound(ExpressionType type, bool loop)
    {
        var clip = NextTake(type);
        CleanFinished();
        if (clip is null)
            return SilentLength;
        m_AudioElement.Add(CreateAudio(clip, loop));
        // A higher pitch shortens the sound: a clip of 3 seconds at pitch 1.5 lasts 2.
        return loop ? CharacterEmotions.Endless : clip.Length / Pitch;
    }

    public virtual AudioElement CreateAudio(SoundClip clip, bool loop) =>
        SoundManager.Instance.CreateAudio(
            clip,
            0,
            loop,
            Node,
            true,
            new PauseStopTime(FadeTime),
            new AudioPitch(Pitch)
        );

    public void StopAllSounds()
    {
        CleanFinished();
        m_AudioElement.ForEach(static sound => sound.Stop());
    }

    public void CleanFinished() => m_AudioElement.RemoveAll(static sound => sound.IsFinished());

    public override void ResetState()
    {
        base.ResetState();
        StopAllSounds();
        m_AudioElement.Clear();
        StopAllRoutines();
    }

    private SoundClip? NextTake(ExpressionType type)
    {
        try
        {
            var voice = Require<CharacterBase>().Parameters()!;
            // The enum's number is the index, so Smile reads entry 1. A list too short, or an
            // entry without a sound, falls through to the named takes and then to null.
            return voice.m_EmotionSound.ElementAtOrDefault((int)type)?.GetSound()
                ?? voice.m_EmotionSoundNames.ElementAtOrDefault((int)type)?.GetSound();
        }
        catch (Exception failure)
        {
            // A failure, such as missing parameters, costs only the sound: PlaySound takes the
            // null as a silent expression of one second.
            Log.Exception(failure, "Target", $"{Node.Name} getting clip");
            return null;
        }
    }
}
