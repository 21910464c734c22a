using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Splashes and drips where the lever's chains, and the chest on their hook, go into the water and come out.</summary>
public sealed class LeftChainAnimFX : Component
{
    /// <summary>How far through the chains' movement the hook's load meets the water; the clip is drawn to match.</summary>
    private const float WaterLine = 0.5f;

    [Authored]
    private ParticleEmitter m_DownChainParticles = null!;

    [Authored]
    private ParticleEmitter m_DownChestParticles = null!;

    [Authored]
    private ParticleEmitter m_DripChainParticles = null!;

    [Authored]
    private ParticleEmitter m_DripChestParticles = null!;

    [Authored]
    private LeftChainSnapperHolder m_ChestSH = null!;

    [Authored]
    private LeftChainsSwitch m_Switch = null!;

    [Authored]
    private Node m_SoundPos = null!;

    public override void OnCreate()
    {
        var chains = Require<OptiTwoStateAnimation>();
        chains.AddEvent(new OTADelegateTimeEvent(PlayWaterFX, direction: true, WaterLine));
        chains.AddEvent(new OTADelegateTimeEvent(PlayWaterFX, direction: false, WaterLine));
    }

    public void PlayWaterFX()
    {
        if (m_Switch.IsOn())
            PlayOutParticles();
        else
            PlayInParticles();
    }

    public void PlayOutParticles()
    {
        SoundManager.Instance.CreateAudio(CastleSounds.WaterSplash, 0, false, m_SoundPos, true);
        (HoldsSomething ? m_DripChestParticles : m_DripChainParticles).Play();
    }

    public void PlayInParticles()
    {
        if (HoldsSomething)
        {
            SoundManager.Instance.CreateAudio(CastleSounds.WaterSplashStronger, 0, false, m_SoundPos, true);
            m_DownChestParticles.Play();
            return;
        }
        SoundManager.Instance.CreateAudio(CastleSounds.WaterSplash, 0, false, m_SoundPos, true);
        m_DownChainParticles.Play();
    }

    private bool HoldsSomething => m_ChestSH.GetAnySnappedSnapper() is not null;
}
