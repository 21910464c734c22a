using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A row of colour buttons with a marker on the one chosen.</summary>
public class CompositorColorRootBase : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected ColorCompositor? m_Compositor;

    protected int m_Index;

    public int Index => m_Index;

    /// <summary>Moves the markers to the last button of that colour, or to the origin when no button has it.</summary>
    public virtual void SetColorIndex(int index)
    {
        m_Index = index;
        var button = GetAllInChildren<CompositorColor>(includeInactive: true)
            .FindLast(color => color.GetIndex() == index);
        var at = button?.GetPosition() ?? Vector3.Zero;
        RunChilds<CompositorColorMarker>(marker => marker.SetPosition(at));
    }

    /// <summary>A child has tapped a colour.</summary>
    public void SetColorIndexFromActionDown(int index)
    {
        SetColorIndex(index);
        m_Compositor.OrNull()?.SetColorIndex(index);
    }
}
