using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A magic gun that sends out a swarm of zig-zag sparks while it is held or worn.</summary>
public class MagicGun1Mount : MagicGunMount
{
    [Authored]
    protected RandomZigZagReturnHub m_ZigZag = null!;

    public override void ToggleAnim(bool on) => m_ZigZag.Active(on);
}

/// <summary>A magic gun that whirs and sprays sparks while it is held or worn, and idles otherwise.</summary>
public class MagicGun3Mount : MagicGunMount
{
    private const float Fade = 0.5f;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected string m_IdleName = "Idle";

    [Authored]
    protected string m_RunName = "Run";

    [Authored]
    protected Node m_Particles = null!;

    public override void ToggleAnim(bool on)
    {
        m_Animation.CrossFade(on ? m_RunName : m_IdleName, Fade);
        foreach (var particles in m_Particles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.EnableEmission(particles, on);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        ToggleAnim(IsMounted());
    }
}
