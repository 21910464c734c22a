using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>The magnifying glass, with a plus or a minus for what a press will do.</summary>
public sealed class ZoomButton : AdvancedMonoBehaviour_Old
{
    [Authored]
    private Node m_Plus = null!;

    [Authored]
    private Node m_Minus = null!;

    /// <summary>True when the view is zoomed in already, so that the minus shows.</summary>
    public void SetPlus(bool p)
    {
        m_Plus.SetActive(!p);
        m_Minus.SetActive(p);
    }
}
