/*
 * Accepts only spices and blends their colour into the liquids of the pot it belongs to. Snap does
 * the tinting after the base call, and PlayDefaultParticles gives the splash the liquid's current
 * colour.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A small pot for spices, which tint what it holds as they melt away.</summary>
public class MiniPuodasSpeciesSH : SnapperHolderDestroy
{
    private const float Blend = 0.5f;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Get<FoodParameters>() is { m_IsSpices: true } && base.CanSnapOnlyObjectTest(snapper);

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        if (snapper.GetParentObject()?.Get<FoodParameters>() is not { } spice)
            return;
        // Each liquid of the pot is tinted, and a holder without a parent object has none to tint.
        // The splash below reads only one of them.
        foreach (var liquid in GetParentObject()?.GetAll<LiquidContainer>() ?? [])
            liquid.SetColor(spice.m_Color, Blend);
    }

    public override Node? PlayDefaultParticles(Node thing)
    {
        var splash = base.PlayDefaultParticles(thing);
        if (splash is not null && GetParentObject()?.Get<LiquidContainer>() is { } liquid)
        {
            foreach (var emitter in splash.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                Misc.SetStartColor(emitter, liquid.GetColor());
        }
        return splash;
    }
}
