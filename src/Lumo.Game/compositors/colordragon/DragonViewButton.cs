using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Shows the dragon parts of one kind in the strip.</summary>
public class DragonViewButton : CompositorViewButton
{
    [Authored]
    private DragonViewType m_Type;

    public override int GetViewType() => (int)m_Type;
}
