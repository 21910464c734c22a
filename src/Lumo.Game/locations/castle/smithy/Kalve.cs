/*
 * Bursts the flames with a sound, either when PlayEffects runs for a snapped thing or when the
 * bellows in Dumples call BurstFlames directly.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The forge's fire: what is dropped in burns away, and the flames leap up.</summary>
public class Kalve : SnapperHolderDestroy
{
    [Authored]
    private ParticleEmitter m_FlamesBurst = null!;

    [Authored]
    private ParticleEmitter m_FlamesTopBurst = null!;

    /// <summary>
    /// May be left unset; the two flame emitters still play without it.
    /// </summary>
    [Authored]
    private ParticleEmitter? m_Sparks;

    public void BurstFlames()
    {
        SoundManager.Instance.CreateAudio(CastleSounds.FireSnapAdditive, 0, false, Node, true);
        m_FlamesBurst.Play();
        m_FlamesTopBurst.Play();
        m_Sparks?.Play();
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        BurstFlames();
    }
}
