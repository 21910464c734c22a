using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A cannon ball that is a bomb: once it comes to rest on the ground, in water or on a cloud it ticks for five
/// seconds and explodes. Picked up, it stops ticking; put down again, it starts afresh.
/// </summary>
public class CannonBallBehaviourModel : StandardDynamicBehaviourModel
{
    public const string FuseState = "CannonBall";
    public const float FuseSeconds = 5;
    private const float EffectSeconds = 2;

    protected readonly List<string> m_IdleList = ["IdleGround", "IdlePool", "IdleOcean", "IdleClouds"];
    protected bool m_CannonActivated;
    protected float m_Timer;
    protected AudioElement? m_TimerAudio;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    public bool IsLit() => m_CannonActivated;

    public float GetTimer() => m_Timer;

    public override PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    )
    {
        if (m_IdleList.Contains(key))
            LightFuse();
        else
            PutOutFuse();
        return base.CreatePlacementModel(key, session, parameters);
    }

    public override void OnStep()
    {
        if (!m_CannonActivated)
            return;
        m_Timer -= Time.Delta;
        if (m_Timer < 0)
            Explode();
    }

    public void Explode()
    {
        m_CannonActivated = false;
        var at = Node.Position;
        ParticleManager.CreateEffect(ParticleType.KalveCreation, at, EffectSeconds);
        ParticleManager.CreateEffect(ParticleType.MNT_CannonSmoke, at, EffectSeconds);
        var bang = SoundManager.Instance.CreateAudio(CastleSounds.Floor3.CannonFire, 0, false, null, false);
        bang?.GetObject()?.Position = at;
        m_TimerAudio?.Stop();
        (GetParentObject()?.Node ?? Node).Destroy();
    }

    /// <summary>A ticking bomb is never kept: it is gone before the save.</summary>
    public override void PreSave()
    {
        if (m_CannonActivated)
            (GetParentObject()?.Node ?? Node).Destroy();
        base.PreSave();
    }

    private void LightFuse()
    {
        m_CannonActivated = true;
        m_Timer = FuseSeconds;
        m_TimerAudio?.Stop();
        m_TimerAudio = SoundManager.Instance.CreateAudio(PandoraSounds.TimeBomb, 0, false, Node, true);
        m_Animation.Play(FuseState);
    }

    private void PutOutFuse()
    {
        m_CannonActivated = false;
        if (m_Animation[FuseState] is { } fuse)
        {
            fuse.Time = 0;
            m_Animation.Sample(FuseState);
            m_Animation.Stop(FuseState);
        }
        m_TimerAudio?.Stop();
        m_TimerAudio = null;
    }
}
