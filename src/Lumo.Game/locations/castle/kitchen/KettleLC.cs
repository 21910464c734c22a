/*
 * Ties the spout's particle stream to pouring: StartPour turns it on, EndPour and ResetState turn
 * it off. EnableParticles does the work and takes the stream's colour from the liquid at each
 * start, so a changed colour shows at the next pour.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A kettle that never runs dry: a stream runs from its spout while it pours.</summary>
public class KettleLC : LiquidUnlimitedGiveContainer
{
    [Authored]
    public ParticleEmitter Particles = null!;

    public override void StartPour(LiquidContainer slave)
    {
        base.StartPour(slave);
        EnableParticles(true);
    }

    public override void EndPour()
    {
        base.EndPour();
        EnableParticles(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        EnableParticles(false);
    }

    public void EnableParticles(bool t)
    {
        Misc.EnableEmission(Particles, t);
        if (!t)
            return;
        Misc.SetStartColor(Particles, GetColor());
        // Only direct children are coloured; emitters nested deeper keep their own colour.
        foreach (var child in Particles.Node.Children)
        {
            if (child.Get<ParticleEmitter>() is { } stream)
                Misc.SetStartColor(stream, GetColor());
        }
        Particles.Play();
    }
}
