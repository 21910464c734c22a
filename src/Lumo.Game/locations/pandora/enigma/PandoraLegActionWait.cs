/*
 * Adds sparkles to the base class's open and close cycle by switching the emission of every
 * emitter under m_Particles, inactive ones included; with no such node set, the loop runs over an
 * empty list.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>The key leg sparkles while its button is lit.</summary>
public class PandoraLegActionWait : EnigmaButtonActionWait
{
    [Authored]
    protected Node? m_Particles;

    public override void StartOpen()
    {
        base.StartOpen();
        Sparkle(true);
    }

    public override void StartClose()
    {
        base.StartClose();
        Sparkle(false);
    }

    private void Sparkle(bool on)
    {
        foreach (var emitter in m_Particles?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [])
            Misc.EnableEmission(emitter, on);
    }
}
