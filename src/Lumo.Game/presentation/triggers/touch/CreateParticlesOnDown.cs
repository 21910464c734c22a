using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Keeps an effect running for as long as it is held.</summary>
public sealed class CreateParticlesOnDown : InteractableObject
{
    private const float FadeOutTime = 1;

    [Authored]
    private ParticleType m_ParticleType;

    [Authored]
    private Node m_ParticlePosition = null!;
    private Node? m_Particle;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // A second finger must not leave the first one's effect running for ever.
        EndEffect();
        m_Particle = ParticleManager.CreateEffect(m_ParticleType, Vector3.Zero, m_ParticlePosition, destroy: -1);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        EndEffect();
    }

    private void EndEffect()
    {
        if (!m_Particle.Exists())
            return;
        // An effect may be a bare node over several emitters.
        foreach (var emitter in m_Particle.GetAllInChildren<ParticleEmitter>())
            emitter.Stop();
        m_Particle.Destroy(FadeOutTime);
        m_Particle = null;
    }
}
