using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A hearth of several places: each burns while something lies on it, and crackles while any does.</summary>
public sealed class VikingsFireplaceSnapperHolder : SnapperHolder
{
    private const float FirePauseTime = 1.5f;
    private const float FireVolume = 0.4f;

    /// <summary>One flame for each place, in the order of the places.</summary>
    [Authored]
    private ParticleEmitter[] m_Particles = [];

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor2.BakingLoop,
            Node,
            true,
            new PauseStopTime(FirePauseTime),
            new Volume(FireVolume)
        );
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SyncParticles();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SyncParticles(leaving: snapper);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SyncParticles();
    }

    /// <summary>Brings the flames and the crackle in line with what lies on the places.</summary>
    public void SyncParticles() => SyncParticles(leaving: null);

    /// <summary>A thing being taken off still hangs under its place until the finger has it, so it is left out.</summary>
    private void SyncParticles(Snapper? leaving)
    {
        var held = GetSnappedSnappers().ConvertAll(snapper => snapper is not null && snapper != leaving);
        for (var i = 0; i < m_Particles.Length; i++)
        {
            if (m_Particles[i].Exists())
                Misc.EnableEmission(m_Particles[i], i < held.Count && held[i]);
        }
        m_Audio?.Pause(!held.Contains(true));
    }
}
