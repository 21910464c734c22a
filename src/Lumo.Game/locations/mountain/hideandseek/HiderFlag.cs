using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A flag that, raised, shows a group of things; lowered, it hides them and gives off a trail of sparkles.</summary>
public class HiderFlag : ClickAnd2StateAnimation
{
    [Authored]
    protected ParticleEmitter m_Particles = null!;

    [Authored]
    protected HideCandidates m_HideCandidates = null!;

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        Misc.EnableEmission(m_Particles, !on);
        // While the flag moves its things can be seen but not yet touched.
        m_HideCandidates.SetState(silent ? Settled(on) : HideState.NoPhysics);
    }

    public override void OnFinish(bool on)
    {
        base.OnFinish(on);
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
        m_HideCandidates.SetState(Settled(on));
    }

    private static HideState Settled(bool on) => on ? HideState.Normal : HideState.NoVisual;
}
