using Lumo.Engine;

namespace Lumo.Application;

/// <summary>A panel that slides in when its key is free, and catches fingers once it has arrived.</summary>
public class GuiImageBasedTweenDock : GuiImageBasedDock
{
    [Authored]
    protected Node m_Transform = null!;

    [Authored]
    protected Vector3 m_Hidden;

    [Authored]
    protected Vector3 m_Visible;

    [Authored]
    protected float m_Time;

    public override void OnStart()
    {
        m_Transform.LocalPosition = m_Hidden;
        Refresh();
    }

    public override void SetVisible(bool visible)
    {
        if (!visible)
            base.SetVisible(false);

        DockSlide
            .To(m_Transform, visible ? m_Visible : m_Hidden, m_Time)
            .FinishMethod(() => base.SetVisible(visible))
            .Go();
    }
}
