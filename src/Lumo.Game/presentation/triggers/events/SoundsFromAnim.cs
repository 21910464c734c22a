using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Lets a clip's events play sounds from a list.</summary>
public sealed class SoundsFromAnim : Component
{
    [Authored]
    private SoundType[] m_Sounds = [];

    [Authored]
    private Node m_Position = null!;

    public void PlaySoundFromAnim(int n) =>
        SoundManager.Instance.CreateAudio(m_Sounds[n], delay: 0, loop: false, m_Position, inGame: true);
}
