using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A fire with a chicken on a spit: it roasts, with smoke and sizzle, once the fire burns at its highest, until it dies right down.</summary>
public class ChickenFireplace : Fireplace
{
    private const float RoastFadeSeconds = 1.5f;

    [Authored]
    private ParticleEmitter m_Particles = null!;

    private AudioElement? m_BakeAudio;

    public override void Init()
    {
        // The roasting loop must be there before the fire first sets its level.
        m_BakeAudio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor2.BakingLoop,
            Node,
            inGame: true,
            new PauseStopTime(RoastFadeSeconds)
        );
        base.Init();
    }

    /// <summary>Roasting starts at the highest level and stops only at the lowest: in between it goes on as it was.</summary>
    public override void ChangeFireLevel(int level)
    {
        base.ChangeFireLevel(level);
        if (level is not (Resting or Biggest))
            return;
        var roasting = level == Biggest;
        m_BakeAudio?.Pause(!roasting);
        Misc.EnableEmission(m_Particles, roasting);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_BakeAudio?.Pause(true);
    }
}
