using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Lets a clip's events play one of several sounds at random.</summary>
public sealed class NetBounceSound : Component
{
    [Authored]
    private SoundType[] m_BounceSounds = [];

    public void BounceSound()
    {
        if (m_BounceSounds.Length == 0)
            return;
        var sound = m_BounceSounds[Rng.Range(0, m_BounceSounds.Length)];
        SoundManager.Instance.CreateAudio(sound, delay: 0, loop: false, Node, inGame: true);
    }
}
