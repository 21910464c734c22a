/*
 * Drives one animator flag from two conditions, being pressed and being mounted. The start of
 * either turns the flag on, and the end of one leaves it on only while the other still holds.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Locations;

/// <summary>A toy laser gun that flashes and hums while a finger holds it or someone carries it.</summary>
public sealed class LazerGunsToggler : ArmsUpMount
{
    private const string ActiveParameter = "Active";

    [Authored]
    private Animator m_Anim = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetActive(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // Letting go of a gun that is mounted leaves it running.
        SetActive(IsMounted());
    }

    public override void OnMounted(CharacterTrigger trigger)
    {
        base.OnMounted(trigger);
        SetActive(true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        SetActive(IsPressed());
    }

    public override void PostLoad()
    {
        base.PostLoad();
        // The mount alone decides here, with no new OnMounted call needed.
        SetActive(IsMounted());
    }

    private void SetActive(bool on) => m_Anim.SetBool(ActiveParameter, on);
}
