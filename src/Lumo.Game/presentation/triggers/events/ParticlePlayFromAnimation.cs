/*
 * Starts the emitter at the index that a clip event passes; an index past the end does nothing.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Presentation;

/// <summary>Lets a clip's events start emitters.</summary>
public sealed class ParticlePlayFromAnimation : Component
{
    [Authored]
    private ParticleEmitter[] m_Particles = [];

    public void PlayParticle(int nr)
    {
        if (nr < m_Particles.Length)
            m_Particles[nr].Play();
    }
}
