/*
 * Empties a liquid container with a splash in its own colour shortly after it is hung on a holder
 * with the authored transform name. OnSnappedSilent makes the decision and starts Spill, which
 * waits, splashes, plays the sound and drains the container. ResetState cancels a spill that is
 * still waiting, so the liquid then stays in.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A cup that splashes out what it holds when it is hung up by its handle.</summary>
public class SpillOutWaterSnapper : Snapper
{
    private const float SpillDelay = 0.3f;
    private const float SplashLife = 2;

    [Authored]
    private LiquidContainerVisual m_Liquid = null!;

    [Authored]
    private Node m_EffectPositionTransform = null!;

    /// <summary>The point of the holders that make it spill.</summary>
    [Authored]
    private string m_SnapName = "";

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (holder.GetSnapperHolderTransformName() == m_SnapName && m_Liquid.GetLiquidFillRate() > 0)
            StartRoutine(Spill());
    }

    public override void ResetState()
    {
        base.ResetState();
        StopAllRoutines();
    }

    private IEnumerator<Wait> Spill()
    {
        yield return Wait.Seconds(SpillDelay);
        var color = m_Liquid.GetColor();
        var splash = ParticleManager.CreateEffect(
            ParticleType.WaterSplashEffect,
            m_EffectPositionTransform.Position,
            SplashLife
        );
        // Inactive emitters are tinted too, so parts of the effect that are still switched off get
        // the liquid's colour.
        foreach (var emitter in splash.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.SetStartColor(emitter, color);
        SoundManager.Instance.CreateAudio(CastleSounds.WaterSplash, 0, false, Node, true);
        m_Liquid.Fill(0, color, null);
    }
}
