/*
 * Breaks the pot whenever its flower is released: the base class first settles the emptied holder,
 * then a burst and its sound take the place of the destroyed object.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A loose flower pot: pulling its flower out breaks it.</summary>
public sealed class FlowerPotSH : PlantHouseSH
{
    private const float EffectSeconds = 2;

    /// <summary>Glitters while the pot waits for water.</summary>
    [Authored]
    private ParticleEmitter? m_Particles;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Particles.OrNull()?.Stop();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        var effect = ParticleManager.CreateEffect(ParticleType.MNT_FlowerPotExplode, Node.Position, EffectSeconds);
        // Tied to the effect, not to the pot, which the next line destroys.
        SoundManager.Instance.CreateAudio(CastleSounds.Floor1.Kirtiklis2, 0, false, effect, true);
        GameObjectHelper.SafeDestroyObject(GetParentObject()?.Node);
    }
}
