using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A coffee maker that fills whatever cup stands under its spout, with nobody holding either.</summary>
public class XMasCoffeeMaker : LiquidUnlimitedGiveContainer
{
    /// <summary>How often, in fixed steps, an idle maker looks for a cup under its spout.</summary>
    private const int StepsBetweenLooks = 10;

    [Authored]
    public ParticleEmitter Particles = null!;

    public override bool MustGiveLiquid(LiquidContainer opponent) =>
        Parameters().m_CanGiveTo.Contains(opponent.Parameters().m_ContainerType)
        && opponent.TakesFrom(Parameters().m_ContainerType)
        && GetLiquidFillRate() > 0
        && opponent.GetLiquidFillRate() < Full;

    /// <summary>
    /// Contacts are only reported while something is carried, so a cup that was set down under the spout, or stood there
    /// from the start, is looked for now and then.
    /// </summary>
    public override void OnFixedStep()
    {
        base.OnFixedStep();
        if (m_CurrentTarget.Exists() || AdvancedTime.Instance.m_FixedFrame % StepsBetweenLooks != 0)
            return;
        if (PhysicsBroadphase.Instance is not { } broadphase)
            return;
        m_Targets.Clear();
        m_Targets.AddRange(broadphase.GetCollisionsList(m_PhysicsBody, PhysicsBodyType.DynamicInteraction));
        RefreshPouring();
    }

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
