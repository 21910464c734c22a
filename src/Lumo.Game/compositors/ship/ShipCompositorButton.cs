using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>The slipway's button: it opens the ship kit while no more than six ships are out.</summary>
public class ShipCompositorButton : DragonHouseComposeButton
{
    /// <summary>More ships than this and the kit stays shut.</summary>
    public const int MaxShips = 6;

    [Authored]
    private SnapperHolder? m_Holder;

    /// <summary>The slot the button stands by.</summary>
    public SnapperHolder? GetHolder() => m_Holder;

    public override void Do()
    {
        if (RegisterManager.Find<ShipRegistrator>()?.GetShipCount() > MaxShips)
            return;
        base.Do();
    }
}
