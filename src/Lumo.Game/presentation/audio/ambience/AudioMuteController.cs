using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Makes the sound on its object obey the music switch.</summary>
public sealed class AudioMuteController : Component
{
    private AudioController? m_AudioController;

    public override void OnStart() => SoundEnabledChanged(SoundManager.Instance.IsMusicEnabled());

    public void SoundEnabledChanged(bool value)
    {
        m_AudioController ??= Get<AudioController>()!;
        m_AudioController.SetMuted(!value);
        if (value)
            m_AudioController.ResumeAudio();
    }
}
