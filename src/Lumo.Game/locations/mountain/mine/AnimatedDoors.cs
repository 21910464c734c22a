using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Doors that stand open while every one of their holders holds something. What lies behind them shows only while they
/// are open, and their own bodies block the way only while they are shut.
/// </summary>
public class AnimatedDoors : DragonGates
{
    [Authored]
    protected List<ParticleEmitter> m_ContinuesParticles = [];

    [Authored]
    protected List<SnapperHolder> m_SnapperHolders = [];

    [Authored]
    protected HideCandidates? m_HiddenObjects;

    [Authored]
    protected List<PhysicsBody> m_OwnPhysicBodiesEnabledOnClose = [];

    protected override void OnGatesEnabled() => Refresh(true);

    public override bool Refresh(bool silent)
    {
        var open = m_SnapperHolders.All(holder => holder.GetSnappedCount() > 0);
        SetOn(open, silent);
        return open;
    }

    public override void SetOn(bool on, bool silent)
    {
        var changed = on != m_On;
        base.SetOn(on, silent);
        foreach (var particles in m_ContinuesParticles)
            if (!silent && changed)
                particles.Play();
            else
                particles.Stop();
        if (silent)
            SetHideState(on ? HideState.Normal : HideState.NoVisual);
        else if (changed)
            // While the doors move, what is behind them can be seen but not yet touched.
            SetHideState(HideState.NoPhysics);
    }

    public override void AnimationFinished(bool on)
    {
        base.AnimationFinished(on);
        SetHideState(on ? HideState.Normal : HideState.NoVisual);
        foreach (var particles in m_ContinuesParticles)
            particles.Stop();
    }

    public virtual void SetHideState(HideState state)
    {
        m_HiddenObjects?.SetState(state);
        foreach (var body in m_OwnPhysicBodiesEnabledOnClose)
            body.EnableBy(state == HideState.NoVisual, HashText);
    }
}
