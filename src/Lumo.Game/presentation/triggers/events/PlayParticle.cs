/*
 * Creates sparks where the marker node is at that moment; having no parent, they do not follow it.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Lets a clip's events strike sparks.</summary>
public sealed class PlayParticle : Component
{
    [Authored]
    private Node m_Position = null!;

    public void PlayParticleEffect() =>
        ParticleManager.CreateEffect(ParticleType.SparksHit, m_Position.Position, Vector3.One, parent: null);
}
