/*
 * Plays m_Sound once, without delay or loop, each time ActionUp reports that the touch on its
 * object has ended.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Sounds when the finger lets go.</summary>
public sealed class AudioOnUp : InteractableObject
{
    [Authored]
    public SoundType m_Sound;

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        SoundManager.Instance.CreateAudio(m_Sound, delay: 0, loop: false, Node, inGame: true);
    }
}
