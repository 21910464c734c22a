using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Shows the dragon-house parts of one type in the strip.</summary>
public class DragonHouseViewButton : CompositorViewButton
{
    [Authored]
    private DragonHouseViewType m_Type;

    public override int GetViewType() => (int)m_Type;
}
