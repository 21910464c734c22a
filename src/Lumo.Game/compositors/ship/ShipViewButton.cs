using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Shows the ship parts of one kind in the strip.</summary>
public class ShipViewButton : CompositorViewButton
{
    [Authored]
    private ShipViewType m_Type;

    public override int GetViewType() => (int)m_Type;
}
