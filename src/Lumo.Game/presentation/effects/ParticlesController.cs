/*
 * Turns emission on or off at once but can delay hiding the renderers. Enable either shows or
 * hides them directly, or sets m_Time and starts the Hide routine, which counts it down frame by
 * frame. m_Time outlives the routine, so OnEnable can resume an unfinished countdown.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Switches its node's particles on and off, hiding them once the last have had time to fade.</summary>
public class ParticlesController : InteractableObject
{
    private const float NoPendingHide = -1;

    [Authored]
    protected float m_DisableTime = 3;
    /// <summary>
    /// Seconds left until hiding; zero or less means none is pending.
    /// </summary>
    private float m_Time = NoPendingHide;
    private Routine? m_Hide;

    public override void OnEnable()
    {
        if (m_Time > 0)
            StartHiding();
    }

    public virtual void Enable(bool e, bool silent)
    {
        // Without this, an earlier countdown could hide particles that have just been switched on.
        StopRoutine(m_Hide);
        Run<ParticleEmitter>(emitter => Misc.EnableEmission(emitter, e));
        if (e || silent)
        {
            m_Time = NoPendingHide;
            Show(e);
        }
        else
        {
            m_Time = m_DisableTime;
            StartHiding();
        }
        if (e)
            Run<ParticleEmitter>(emitter => emitter.Play());
    }

    /// <summary>
    /// Keyed by node name, so of emitters with equal names the last one visited wins.
    /// </summary>
    public Dictionary<string, Color> GetColors()
    {
        Dictionary<string, Color> colors = [];
        Run<ParticleEmitter>(emitter => colors[emitter.Node.Name] = Misc.GetStartColor(emitter));
        return colors;
    }

    private void Show(bool shown) => Run<ParticleEmitter>(emitter => Misc.EnableRenderer(emitter, shown));

    private void StartHiding()
    {
        StopRoutine(m_Hide);
        m_Hide = StartRoutine(Hide());
    }

    private IEnumerator<Wait> Hide()
    {
        while (m_Time > 0)
        {
            m_Time -= Time.Delta;
            if (m_Time <= 0)
                Show(false);
            yield return Wait.Frame;
        }
    }
}
