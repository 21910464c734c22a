/*
 * Turns the page through the flipper and scales an arrow it does not own. The flipper passes in
 * the arrow of the page now on show whenever pages settle, so m_Transform may change or be null
 * between touches.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>The corner that turns a page. What gives under the finger is the arrow printed on that page.</summary>
public sealed class StickerBook_PageButtons : PushUpInsideInteractable
{
    private const float ScaleTime = 0.1f;

    [Authored]
    private StickerBook_Flipper m_Flipper = null!;

    /// <summary>
    /// Only its sign is used: below zero turns back, above zero forward.
    /// </summary>
    [Authored]
    private int m_Direction;

    private Node? m_Transform;

    public void SetTransform(Node? t) => m_Transform = t;

    public override void Do()
    {
        m_Flipper.FlipPage(m_Direction);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, false);
    }

    public override void TouchEnters(Vector3 position) => Press(true);

    public override void TouchExits(Vector3 position) => Press(false);

    public override void ResetState()
    {
        base.ResetState();
        // Sets the full size at once, so the arrow is not left small when a press is broken off.
        if (m_UseScaling && m_Transform.Exists())
            m_Transform.LocalScale = new(m_MaxScale);
    }

    private void Press(bool inside)
    {
        // Recorded even when nothing can be scaled.
        m_Inside = inside;
        if (m_UseScaling && Enabled && Node.IsActive && m_Transform.Exists())
            TweenLocalScale.Begin(m_Transform, ScaleTime, new(inside ? m_MinScale : m_MaxScale));
    }
}
