/*
 * Keeps one audio loop for an object and, through a touch, only pauses and resumes it: ActionDown
 * resumes, ActionUp and ResetState pause. Init creates the loop from m_Sound, and SetAudio or
 * SetNoAudio may later replace or drop it. Calls on m_Audio allow for null, so an object without a
 * loop stays silent.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Plays a loop for as long as the object is held.</summary>
public class AudioLoopOnDown : InteractableObject
{
    [Authored]
    public SoundType m_Sound;
    protected AudioElement? m_Audio;
    protected bool m_SoundEnabled;

    public override void Init()
    {
        base.Init();
        Refresh();
        m_SoundEnabled = true;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_SoundEnabled)
            m_Audio?.Pause(false);
    }

    public override void ActionUp(Vector3 position)
    {
        m_Audio?.Pause(true);
        base.ActionUp(position);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Audio?.Pause(true);
    }

    /// <summary>
    /// Disabling pauses at once, but enabling resumes only if m_Pressed is set, so an untouched
    /// object does not start to sound.
    /// </summary>
    public void SetSoundEnable(bool e)
    {
        m_SoundEnabled = e;
        if (!e || m_Pressed)
            m_Audio?.Pause(!e);
    }

    /// <summary>
    /// The old loop is stopped first, since its reference is lost on the next line.
    /// </summary>
    public void SetAudio(SoundType t, bool inGame, params AudioParameter[]? parameters)
    {
        m_Audio?.Stop();
        m_Audio = SoundManager.Instance.CreateAudioLoop(t, Node, inGame, parameters);
        m_SoundEnabled = true;
    }

    public void SetNoAudio()
    {
        m_Audio?.Stop();
        m_Audio = null;
        m_SoundEnabled = false;
    }

    /// <summary>Takes up a changed <see cref="m_Sound"/>. A loop that is playing is not stopped.</summary>
    public void Refresh() => m_Audio = SoundManager.Instance.CreateAudioLoop(m_Sound, Node, inGame: true);
}
