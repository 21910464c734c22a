/*
 * Pointers routes each touch here every frame, and m_Pressed tells whether a press is under way.
 * Only the first touch in the list can begin one, and only if mayBegin allows it. After that the
 * same finger is followed until it lifts, even if mayBegin turns false.
 */
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Ui;

/// <summary>Follows one finger at a time over the colliders, and tells their <see cref="IPressable"/>s.</summary>
internal sealed class ColliderPress
{
    private int m_Finger;
    private Node? m_Pressed;
    private bool m_IsOver;

    public void Route(Touch touch, bool mayBegin)
    {
        if (m_Pressed == null)
        {
            if (mayBegin && touch.Phase == TouchPhase.Began && Input.Touches[0].Finger == touch.Finger)
                Begin(touch);
        }
        else if (touch.Finger == m_Finger)
        {
            Follow(m_Pressed, touch);
        }
    }

    /// <summary>
    /// Tries cameras from the highest order down; one whose ray hits nothing passes the point to
    /// the next.
    /// </summary>
    private static Node? NodeAt(Vector2 screenPoint) =>
        Camera
            .All.Where(camera => camera.Target == null && camera.PixelRect.Contains(screenPoint))
            .OrderByDescending(camera => camera.Order)
            .Select(camera => Colliders.Along(camera.ScreenRay(screenPoint), camera.LayerMask)?.Node)
            .FirstOrDefault(node => node != null);

    private static void Tell(Node node, Action<IPressable> what) =>
        node.Notify(component =>
        {
            if (component is IPressable pressable)
                what(pressable);
        });

    private void Begin(Touch touch)
    {
        // The first collider hit decides: if its node has no IPressable, nothing behind it is
        // tried.
        if (NodeAt(touch.Position) is not { } node || node.Get<IPressable>() == null)
            return;

        (m_Pressed, m_Finger, m_IsOver) = (node, touch.Finger, true);
        Tell(node, pressable => pressable.OnPress());
    }

    private void Follow(Node pressed, Touch touch)
    {
        var wasOver = m_IsOver;
        // Sliding back on sets this again without a callback, so OnLeave can come more than once
        // per press.
        m_IsOver = touch.Phase != TouchPhase.Cancelled && NodeAt(touch.Position) == pressed;
        if (touch.IsLifted)
            m_Pressed = null;

        if (wasOver && !m_IsOver && pressed.Exists())
            Tell(pressed, pressable => pressable.OnLeave());
        // Existence is checked again because an OnLeave handler may have destroyed the node.
        if (touch.IsLifted && pressed.Exists())
            Tell(pressed, pressable => pressable.OnRelease());
    }
}
