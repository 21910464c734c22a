using Lumo.Care;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>Shows the costume parts of one kind in the picker.</summary>
public class ClothesViewButton : CompositorViewButton
{
    [Authored]
    private ClothesViewType m_Type;

    public override int GetViewType() => (int)m_Type;
}
