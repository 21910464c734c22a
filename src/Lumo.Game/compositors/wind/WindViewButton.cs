using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Shows the wind toy parts of one kind in the strip.</summary>
public class WindViewButton : CompositorViewButton
{
    [Authored]
    private WindViewType m_Type;

    public override int GetViewType() => (int)m_Type;
}
