using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Presentation;

/// <summary>Lets a clip's events give off a set number of particles.</summary>
public sealed class ParticleEmitFromAnimation : Component
{
    [Authored]
    private ParticleEmitter[] m_Particles = [];

    [Authored]
    private int[] m_EmitCount = [];

    public void EmitParticle(int nr)
    {
        if (nr < m_Particles.Length)
            m_Particles[nr].Emit(m_EmitCount[nr]);
    }
}
