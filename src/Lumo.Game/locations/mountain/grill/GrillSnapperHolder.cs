/*
 * Ties one smoke emitter and one sound loop to whether anything is snapped here: a snap switches
 * both on, and a release or a reset switches them off.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A grill that smokes and sizzles for as long as anything lies on it.</summary>
public class GrillSnapperHolder : BottomSnapperHolder
{
    private const float SizzleFadeSeconds = 1.5f;
    private const float SizzleVolume = 0.4f;

    [Authored]
    private ParticleEmitter m_Particles = null!;

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor2.BakingLoop,
            Node,
            inGame: true,
            new PauseStopTime(SizzleFadeSeconds),
            new Volume(SizzleVolume)
        );
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetCooking(true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        // Asked after the base release, so it looks at what remains: with two pieces on the grill,
        // letting go of one keeps it cooking, and letting go of the second stops it.
        if (GetAnySnappedSnapper() is null)
            SetCooking(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        SetCooking(false);
    }

    private void SetCooking(bool on)
    {
        Misc.EnableEmission(m_Particles, on);
        // Before Init has made the loop this is skipped, and only the smoke changes.
        m_Audio?.Pause(!on);
    }
}
