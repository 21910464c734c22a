using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Shows the snowman parts of one kind in the picker.</summary>
public class SnowmanViewButton : CompositorViewButton
{
    [Authored]
    private SnowmanViewType m_Type;

    public override int GetViewType() => (int)m_Type;
}
