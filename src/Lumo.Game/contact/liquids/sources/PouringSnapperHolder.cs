/*
 * Runs a pour as a routine that subclasses write in Pour: they wait, call StartFlow, change the
 * target's level and call Finish. Snapping starts it through Begin; release or disabling ends it
 * early. IsPouring is true from Begin until StopFlow.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A holder that pours into what is put in it, one pour at a time.</summary>
public abstract class PouringSnapperHolder : SnapperHolder
{
    /// <summary>From the start of the movement to the first drop.</summary>
    protected const float TipTime = 0.2f;

    [Authored]
    protected Color m_FillLiquidColor;

    [Authored]
    protected ParticleEmitter m_LiquidParticles = null!;

    private AudioElement? m_Audio;

    protected bool IsPouring { get; private set; }

    protected LiquidContainer? Target => GetAnySnappedSnapper()?.Get<LiquidContainer>();

    public override void SnapSilent(Snapper snapper) => Begin(Pour());

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        if (IsPouring)
            Finish();
    }

    public override void OnDisable() => Finish();

    protected abstract IEnumerator<Wait> Pour();

    /// <summary>
    /// An iterator passed in does not run until StartRoutine, so stopping the old pour first cannot
    /// touch it.
    /// </summary>
    protected void Begin(IEnumerator<Wait> pour)
    {
        // StopFlow, not the virtual Finish, so a restart does not play a subclass's closing
        // movement.
        StopFlow();
        if (!Node.IsActive)
            return;
        IsPouring = true;
        StartRoutine(pour);
    }

    protected void StartFlow()
    {
        Misc.EnableEmission(m_LiquidParticles, true);
        m_Audio = SoundManager.Instance.CreateAudio(CastleSounds.WaterLoop, delay: 0, loop: false, Node, inGame: true);
    }

    protected virtual void Finish() => StopFlow();

    /// <summary>
    /// May run with no pour going, as OnDisable and Begin call it without asking.
    /// </summary>
    private void StopFlow()
    {
        StopAllRoutines();
        m_Audio?.Stop();
        m_Audio = null;
        Misc.EnableEmission(m_LiquidParticles, false);
        IsPouring = false;
    }
}
