/*
 * Switches one emitter on at touch down and off at release.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Gives off particles for as long as it is held.</summary>
public class EnableParticlesOnDown : InteractableObject
{
    [Authored]
    private ParticleEmitter? m_Particles;

    /// <summary>
    /// An emitter set by hand wins; otherwise the one on this node is used, and with neither, Emit
    /// does nothing.
    /// </summary>
    public override void Init() => m_Particles ??= Get<ParticleEmitter>();

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Emit(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Emit(false);
    }

    /// <summary>
    /// Nothing is held right after a load, so emission starts off.
    /// </summary>
    public override void PostLoad() => Emit(false);

    private void Emit(bool on)
    {
        if (m_Particles.Exists())
            Misc.EnableEmission(m_Particles, on);
    }
}
