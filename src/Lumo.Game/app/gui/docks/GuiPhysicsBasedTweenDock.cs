/*
 * Slides a panel between two places and switches its bodies around the slide. Hiding turns them
 * off before it, showing turns them on after it. OnFinish then tells subclasses, with the bodies
 * already switched.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Application;

/// <summary>A panel of touchable objects that slides in when its key is free, and answers once it has arrived.</summary>
public class GuiPhysicsBasedTweenDock : GuiFilterElementBase
{
    private const float ShowDelay = 0.6f;

    [Authored]
    protected PhysicsBody[] m_Body = [];

    [Authored]
    protected Node m_Transform = null!;

    [Authored]
    protected Vector3 m_Hidden;

    [Authored]
    protected Vector3 m_Visible;

    /// <summary>
    /// DockSlide multiplies it by 0.05, so 10 here reaches the tweener as 0.5.
    /// </summary>
    [Authored]
    protected float m_Time;

    public override void OnStart()
    {
        m_Transform.LocalPosition = m_Hidden;
        Refresh();
    }

    public override void SetVisible(bool visible)
    {
        // Off first, or the objects would take fingers while sliding away.
        if (!visible)
            EnableBodies(false);

        DockSlide
            .To(m_Transform, visible ? m_Visible : m_Hidden, m_Time)
            .Delay(visible ? ShowDelay : 0)
            .DontUseAdaptivity()
            .FinishMethod(() =>
            {
                EnableBodies(visible);
                OnFinish(visible);
            })
            .Go();
    }

    /// <summary>The slide has ended.</summary>
    protected virtual void OnFinish(bool visible) { }

    private void EnableBodies(bool on)
    {
        foreach (var body in m_Body)
            body.EnableBy(on, HashText);
    }
}
