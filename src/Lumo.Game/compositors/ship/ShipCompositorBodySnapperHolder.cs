using Lumo.Contact;

namespace Lumo.Compositors;

/// <summary>The ship root's place for the hull: a hull coming or going sends the slot's clutches to it again.</summary>
public class ShipCompositorBodySnapperHolder : CompositorSnapperHolder
{
    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SlotOfShip()?.SyncClutchesToShip(editing: true, fast: false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SlotOfShip()?.SyncClutchesToShip(editing: true, fast: false);
    }

    private ShipConstructorSH? SlotOfShip() =>
        GetParentObject()?.Get<Snapper>()?.GetSnapperHolder() as ShipConstructorSH;
}
