using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Sounds at a touch, together with one more sound picked at random if it has any.</summary>
public sealed class AudioOnDown : InteractableObject
{
    private const int SoundDraws = 1000000;

    [Authored]
    public SoundType m_Sound;

    [Authored]
    private SoundType[] m_RandomSoundFromArray = [];

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Play(m_Sound);
        if (m_RandomSoundFromArray.Length > 0)
            Play(m_RandomSoundFromArray[Rng.Range(0, SoundDraws) % m_RandomSoundFromArray.Length]);
    }

    private void Play(SoundType sound) =>
        SoundManager.Instance.CreateAudio(sound, delay: 0, loop: false, Node, inGame: true);
}
