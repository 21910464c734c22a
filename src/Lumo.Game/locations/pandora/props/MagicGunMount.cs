/*
 * Routes four events, finger down, finger up, put on and taken off, to the one switch ToggleAnim,
 * which each concrete gun fills with its own effect.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A magic gun that works while a finger holds it or someone wears it.</summary>
public abstract class MagicGunMount : ArmsUpMount
{
    public abstract void ToggleAnim(bool on);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        ToggleAnim(true);
    }

    public override void ActionUp(Vector3 position)
    {
        // Switched off before the base call, so a mount made during that call would have the last
        // word.
        ToggleAnim(false);
        base.ActionUp(position);
    }

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        ToggleAnim(true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        ToggleAnim(false);
    }
}
