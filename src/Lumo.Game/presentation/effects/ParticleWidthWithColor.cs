using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Presentation;

/// <summary>Gives a splash the colour of the ground it came from.</summary>
public sealed class ParticleWidthWithColor : Component
{
    [Authored]
    private ParticleEmitter m_Particles = null!;

    public void SetColor(Color c) => m_Particles.Color = c;
}
