/*
 * Drives a broom's flight, with SetFlyMode as the switch for its hum, clips and particles. That
 * method stores m_Fly, which UpdateRotatorAngle then reads to choose the lean and
 * UpdateModelPosition to fade the bob in or out. The take-off sound is separate: the seat calls
 * StartFly when a rider is snapped on, but not on a silent snap.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// A flying broom: it leans forward as it flies whichever way it goes, may bob up and down, sparkles and hums.
/// </summary>
public class BromBehaviourModel : LeviathanInertionBehaviourModel
{
    private const float FlyingTilt = -15;
    private const float FlyFadeOut = 1;
    private const float LandFadeOut = 0.3f;
    private const float BobFadeRate = 2;
    private const float BobRate = 2.5f;
    private const float BobReach = 0.3f;

    [Authored]
    protected BromAnimController? m_AnimController;

    /// <summary>The broom bobs by code; otherwise its clips move it.</summary>
    [Authored]
    protected bool m_FloatViaCode;

    [Authored]
    protected SoundType m_StartFlyAudioType;

    [Authored]
    protected SoundType m_FlyAudioType;

    [Authored]
    protected ParticleEmitter[] m_FlyParticles = [];

    protected AudioElement? m_FlyAudio;

    public BromBehaviourModel() => Add<ScateBoadSelectorPlacementModel>("Selector");

    public override void Init()
    {
        base.Init();
        // The loop is made once here; SetFlyMode only pauses and resumes it, and skips it while it
        // is still null.
        m_FlyAudio = SoundManager.Instance.CreateAudioLoop(m_FlyAudioType, Node, true);
    }

    public override void SetFlyMode(bool f)
    {
        m_Fly = f;
        // The fade setting goes in before Pause, so that it is in place for that call: 1 on taking
        // off, 0.3 on landing.
        m_FlyAudio?.SetParameter(new PauseStopTime(f ? FlyFadeOut : LandFadeOut));
        m_FlyAudio?.Pause(!f);
        if (f)
            m_AnimController?.StartAnim();
        else
            m_AnimController?.StopAnim();
        ToggleParticles(f);
    }

    public override void UpdateRotatorAngle()
    {
        if (m_RotatorTransform.Exists())
            m_AngleTarget = m_Fly ? FlyingTilt : 0;
    }

    public override void UpdateModelPosition()
    {
        if (!m_FloatViaCode || !m_ModelTransform.Exists())
            return;
        // The factor moves by 2 a second, so the bob takes half a second to reach full strength,
        // and as long to die away when the broom lands or is pressed.
        m_FlyFactor = Math.Clamp(
            Maths.MoveTowards(m_FlyFactor, m_Fly && !m_Pressed ? 1 : 0, BobFadeRate * Time.Delta),
            0,
            1
        );
        // The sine is shifted into 0 to 1, so the model never dips below its rest height: at full
        // factor a sine of -1 gives 0, 0 gives 0.15 and 1 gives 0.3.
        var bob = m_FlyFactor * (MathF.Sin(Time.Now * BobRate + m_RandomizationTime) * 0.5f + 0.5f) * BobReach;
        m_ModelTransform.LocalPosition = new Vector3(0, bob, 0);
    }

    public void StartFly() => SoundManager.Instance.CreateAudio(m_StartFlyAudioType, 0, false, Node, true);

    public void ToggleParticles(bool on)
    {
        foreach (var particles in m_FlyParticles)
            Misc.EnableEmission(particles, on);
    }

    public bool GetFloatBool() => m_FloatViaCode;

    public BromAnimController? GetBromAnimationController() => m_AnimController;
}
