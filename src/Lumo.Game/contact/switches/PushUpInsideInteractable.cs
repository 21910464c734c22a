/*
 * Turns touches into one call of Do, in one of two ways. Normally ActionStay follows whether the
 * finger is over a click body, and ActionUp acts only if it ends inside. With
 * m_IgnoreChekingInside the place does not matter: Do runs on release, or earlier once the hold
 * reaches HoldTime. TouchEnters and TouchExits mark the change between pressed and not, and
 * subclasses hook their looks there.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A button in the world: it shrinks under the finger and acts when let go inside.</summary>
public class PushUpInsideInteractable : InteractableObject
{
    private const float ScaleTime = 0.1f;
    private const float HoldTime = 0.35f;

    [Authored]
    protected bool m_UseScaling;

    [Authored]
    protected float m_MaxScale = 1;

    [Authored]
    protected float m_MinScale = 0.85f;

    /// <summary>Does not act while another finger is down.</summary>
    [Authored]
    protected bool m_SingleSystemicTouch;

    /// <summary>Acts wherever the finger is let go, or once it has been held for a moment.</summary>
    [Authored]
    protected bool m_IgnoreChekingInside;

    protected bool m_Inside;
    /// <summary>
    /// Grows only with m_IgnoreChekingInside. From HoldTime on it also means that this press has
    /// already acted.
    /// </summary>
    protected float m_TimePressed;

    public override void Init()
    {
        if (m_UseScaling && Get<TweenLocalScale>() is null)
            Node.Add<TweenLocalScale>().Enabled = false;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        TouchEnters(position);
        m_TimePressed = 0;
    }

    public override void ActionStay(Vector3 position)
    {
        if (!m_IgnoreChekingInside)
        {
            RefreshInside(position);
            return;
        }
        if (m_TimePressed >= HoldTime)
            return;
        // At 0.1 seconds a frame the sum goes 0.1, 0.2, 0.3, 0.4, so Do runs in the fourth frame,
        // and the check above keeps later frames from repeating it.
        m_TimePressed += Time.Delta;
        if (m_TimePressed < HoldTime)
            return;
        Do();
        TouchExits(Vector3.Zero);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // The hold has already called Do and TouchExits, so letting go must not do so again.
        if (m_TimePressed >= HoldTime)
            return;
        RefreshInside(position);
        // No TouchExits is needed here, since RefreshInside has called it when the finger left.
        if (!m_Inside && !m_IgnoreChekingInside)
            return;
        if (!m_SingleSystemicTouch || InputProcess.Instance.GetTouchCount() == 0)
            Do();
        TouchExits(position);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Inside = false;
        if (m_UseScaling)
            Node.LocalScale = new(m_MaxScale);
    }

    public virtual void TouchEnters(Vector3 position) => SetInside(true);

    public virtual void TouchExits(Vector3 position) => SetInside(false);

    public virtual void Do() { }

    protected void RefreshInside(Vector3 position)
    {
        // Compares in XY only, and counts click bodies on inactive children too.
        var inside = GetAllInChildren<PhysicsBody>(includeInactive: true)
            .Any(body => body.GetBodyType() == PhysicsBodyType.Click && body.Collides(position.XY()));
        if (inside == m_Inside)
            return;
        if (inside)
            TouchEnters(position);
        else
            TouchExits(position);
        m_Inside = inside;
    }

    private void SetInside(bool inside)
    {
        m_Inside = inside;
        if (m_UseScaling)
            TweenLocalScale.Begin(Node, ScaleTime, new(inside ? m_MinScale : m_MaxScale));
    }
}
