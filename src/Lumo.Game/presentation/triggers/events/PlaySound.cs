using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Lets a clip's events play a sound by its name.</summary>
public sealed class PlaySound : Component
{
    [Authored]
    private Node m_Position = null!;

    public void PlaySoundEffect([SoundNames] string soundType) =>
        SoundManager.Instance.CreateAudio(soundType, delay: 0, loop: false, m_Position, inGame: true);
}
