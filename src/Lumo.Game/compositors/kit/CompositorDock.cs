using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>The kit's own buttons and strip, which slide in while the kit is open.</summary>
public class CompositorDock : GuiPhysicsBasedTweenDock
{
    [Authored]
    protected Compositor m_Compositor = null!;

    public override void SetVisible(bool visible)
    {
        // A strip put away is switched off, and a slide there would never run: it is shut already, as a kit closed
        // before its strip came in finds it.
        if (!visible && !m_Transform.ActiveSelf)
        {
            OnFinish(false);
            return;
        }
        if (visible)
            m_Transform.SetActive(true);
        base.SetVisible(visible);
    }

    protected override void OnFinish(bool visible)
    {
        if (visible)
        {
            m_Compositor.SelectorOpened();
            return;
        }
        m_Compositor.SelectorClosed();
        m_Transform.SetActive(false);
    }
}
