using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A coffee maker that fills whatever cup stands under its spout, with nobody holding either.</summary>
public class XMasCoffeeMaker : LiquidUnlimitedGiveContainer
{
    [Authored]
    public ParticleEmitter Particles = null!;

    public override bool MustGiveLiquid(LiquidContainer opponent) =>
        Parameters().m_CanGiveTo.Contains(opponent.Parameters().m_ContainerType)
        && opponent.TakesFrom(Parameters().m_ContainerType)
        && GetLiquidFillRate() > 0
        && opponent.GetLiquidFillRate() < Full;

    public override void StartPour(LiquidContainer slave)
    {
        base.StartPour(slave);
        Misc.SetStartColor(Particles, GetColor());
        Misc.EnableEmission(Particles, true);
    }

    public override void EndPour()
    {
        base.EndPour();
        Misc.EnableEmission(Particles, false);
    }

    public override void ResetState()
    {
        base.ResetState();
        Misc.EnableEmission(Particles, false);
    }
}
