/*
 * Wraps one looping sound and ties its pausing to membership in MusicBandLogic: On resumes and
 * registers it, Off unregisters and pauses it. The logic in turn calls GetTime and SetTime to line
 * up the tracks of one music type.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The looping track of one instrument, paused while nobody plays it and kept in step with the band.</summary>
public sealed class MusicBandAudioClass : Identified
{
    private const float FadeTime = 0.2f;

    private AudioElement? m_Audio;
    private readonly InstrumentMusicType m_MusicType;
    private readonly Node m_Transform;
    private readonly SoundType m_Sound;

    public MusicBandAudioClass(Node t, SoundType s, InstrumentMusicType mt, float panning)
    {
        m_Transform = t;
        m_Sound = s;
        m_MusicType = mt;
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            s,
            t,
            inGame: true,
            new PauseStopTime(FadeTime),
            new AudioPan(panning)
        );
    }

    public InstrumentMusicType GetMusicType() => m_MusicType;

    public Node GetTransform() => m_Transform;

    public void On()
    {
        m_Audio?.Pause(false);
        // Registering also moves this track to the band's time, so it does not simply go on from
        // where it was paused.
        RegisterManager.Find<MusicBandLogic>()?.Register(this, m_MusicType);
    }

    public void Off()
    {
        // Comes before the pause because Unregister reads the track's time and keeps it for the
        // band's next start.
        RegisterManager.Find<MusicBandLogic>()?.Unregister(this);
        m_Audio?.Pause(true);
    }

    /// <summary>Starts over with a fresh silent loop, forgetting the pan.</summary>
    public void ResetState()
    {
        m_Audio?.Stop();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            m_Sound,
            m_Transform,
            inGame: true,
            new PauseStopTime(FadeTime)
        );
        // The fresh loop is already in place, so the time kept for the band is the new loop's and
        // not the old one's.
        RegisterManager.Find<MusicBandLogic>()?.Unregister(this);
    }

    public float GetTime() => m_Audio?.GetTime() ?? 0;

    public void SetTime(float time) => m_Audio?.SetTime(time);
}
