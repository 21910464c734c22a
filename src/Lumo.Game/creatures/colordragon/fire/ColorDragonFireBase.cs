using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>One effect of a fire: its flames, its glowing jet and its roar, which swell up and die down with the breath.</summary>
public class ColorDragonFireBase : AdvancedMonoBehaviour_Old
{
    /// <summary>The jet fades in or out in half a second.</summary>
    private const float AlphaSpeed = 2;
    private const float ShownAlpha = 0.01f;
    private const float SoundFade = 0.2f;

    [Authored]
    protected SoundType m_Audio;

    protected float m_Alpha;
    protected float m_AlphaTarget;
    protected AudioElement? m_AudioElement;

    public override void OnStart() => PassAlpha(m_Alpha);

    public virtual void StartFire()
    {
        RunChilds<ParticleEmitter>(static emitter => Misc.EnableEmission(emitter, true));
        m_AlphaTarget = 1;
        SetAudio(true);
    }

    public virtual void StopFire()
    {
        RunChilds<ParticleEmitter>(static emitter => Misc.EnableEmission(emitter, false));
        m_AlphaTarget = 0;
        SetAudio(false);
    }

    public override void OnStep()
    {
        var alpha = Maths.MoveTowards(m_Alpha, m_AlphaTarget, AlphaSpeed * Time.Delta);
        if (alpha == m_Alpha)
            return;
        m_Alpha = alpha;
        PassAlpha(m_Alpha);
    }

    /// <summary>The roar is made at the first breath, and paused between breaths.</summary>
    public virtual void SetAudio(bool e)
    {
        m_AudioElement ??= SoundManager.Instance.CreateAudioLoop(m_Audio, Node, true, new PauseStopTime(SoundFade));
        m_AudioElement?.Pause(!e);
    }

    public void PassAlpha(float a)
    {
        RunChilds<LineRenderer>(line =>
        {
            line.Enabled = a > ShownAlpha;
            line.Material.Color = Color.White with { A = a };
        });
    }
}
