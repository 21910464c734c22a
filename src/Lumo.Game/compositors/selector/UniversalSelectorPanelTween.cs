using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>Where a selector panel would slide; the kit's dock does the sliding, so it only answers at once.</summary>
public class UniversalSelectorPanelTween : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected Vector3 m_ShowPosition;

    [Authored]
    protected Vector3 m_HidePosition;

    [Authored]
    protected Node? m_Panel;

    [Authored]
    protected TweenPositionY_NoOrder? m_PanelTween;

    public void TweenPanel(bool open, NoArgumentDelegate? finished) => finished?.Invoke();

    public void TweenPanelInstant(bool open) { }
}
