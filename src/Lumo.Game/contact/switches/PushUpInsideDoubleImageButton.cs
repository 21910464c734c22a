/*
 * Swaps two pictures by following the press state of the base button: the pressed one shows from
 * TouchEnters to TouchExits, also when the finger slides off and back, and ResetState returns to
 * the idle one.
 */
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A button that shows another picture while it is pressed.</summary>
public class PushUpInsideDoubleImageButton : PushUpInsideInteractable
{
    [Authored]
    protected Node? m_IdleTransform;

    [Authored]
    protected Node? m_PressedTransform;

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        Show(pressed: true);
    }

    public override void TouchExits(Vector3 position)
    {
        base.TouchExits(position);
        Show(pressed: false);
    }

    public override void ResetState()
    {
        base.ResetState();
        Show(pressed: false);
    }

    private void Show(bool pressed)
    {
        // Either picture may be left unset; the other is still switched.
        m_PressedTransform.OrNull()?.SetActive(pressed);
        m_IdleTransform.OrNull()?.SetActive(!pressed);
    }
}
