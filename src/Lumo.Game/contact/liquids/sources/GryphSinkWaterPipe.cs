/*
 * Keeps lever, splash and sound in step with the stream through SetPouring.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A tap whose lever stays down while it runs and splashes.</summary>
public class GryphSinkWaterPipe : WaterStream
{
    [Authored]
    private OptiTwoStateAnimation m_Anim = null!;

    [Authored]
    private ParticleEmitter m_WaterFlowFX = null!;

    public override void SetPouring(bool value, bool silent)
    {
        base.SetPouring(value, silent);
        // A silent change, which makes no squeak either, also asks for the fast form of the
        // lever's movement.
        m_Anim.Play(value, fast: silent);
        Misc.EnableEmission(m_WaterFlowFX, value);
        if (!silent)
            PlaySound(CastleSounds.Floor3.HandleSqueakClose);
    }
}
