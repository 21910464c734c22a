/*
 * Answers a press with a two-second effect at the touched point and a sound on the pool's own
 * node, both chosen by authored fields.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A paddling pool that splashes wherever a finger touches it.</summary>
public class WaterPool : InteractableObject
{
    private const float SplashSeconds = 2;

    [Authored]
    private ParticleType m_ParticleType;

    [Authored]
    private SoundType m_SoundType = new();

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        ParticleManager.CreateEffect(m_ParticleType, position, SplashSeconds);
        SoundManager.Instance.CreateAudio(m_SoundType, 0, false, Node, true);
    }
}
