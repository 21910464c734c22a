using Lumo.Characters;
using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>The ball held to a character's chest. Some characters are kept from taking it.</summary>
public class PandoraBallMount : BodyMount
{
    public override bool CanBeMounted(CharacterTrigger trigger) =>
        trigger.GetParentObject()?.GetInParents<PandoraBallNotMountMarker>(includeInactive: true) is null
        && base.CanBeMounted(trigger);
}
