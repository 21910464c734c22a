/*
 * Turns the width of an object into the settings of one emitter. SetWidth always sets the radius,
 * and sets drops, size and speed only where their switch is on; Init starts the particles. A width
 * of 1.2 gives a radius of 0.6 and, by default, 22 drops.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;

namespace Lumo.Presentation;

/// <summary>Makes a splash as wide, dense and lively as suits the thing that landed.</summary>
public sealed class ParticleWidthByObjectBottom : Component
{
    private const float FewestDrops = 3;
    private const float WidthOfFullSplash = 2.4f;
    private const float SmallDropSize = 0.15f;
    private const float SlowDropSpeed = 2;

    [Authored]
    private ParticleEmitter m_Particles = null!;

    [Authored]
    private bool m_ControllSize = true;

    [Authored]
    private bool m_ControllSpeed = true;

    [Authored]
    private bool m_ControllEmission = true;

    [Authored]
    private float m_EmissionMultiplicator = 16;

    public void Init() => m_Particles.Play();

    public void SetWidth(float width)
    {
        m_Particles.Radius = width / 2;
        if (m_ControllEmission)
        {
            var drops = (int)(m_EmissionMultiplicator * width + FewestDrops);
            // Only the first burst is replaced; later ones are kept.
            m_Particles.Bursts = [new Burst(0, drops), .. m_Particles.Bursts.Skip(1)];
        }
        // Runs from 1 to 2 and stops growing at a width of 2.4, unlike radius and drops. A width
        // of 1.2 gives 1.5, so speeds from 1.5 to 3.
        var growth = 1 + Maths.Clamp01(width / WidthOfFullSplash);
        if (m_ControllSize)
            m_Particles.Size = HalfToAll(SmallDropSize * growth);
        if (m_ControllSpeed)
            m_Particles.Speed = HalfToAll(SlowDropSpeed * growth);
    }

    private static FloatRange HalfToAll(float most) => new(most / 2, most);
}
