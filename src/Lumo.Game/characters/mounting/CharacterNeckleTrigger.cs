/*
 * Takes a NeckleMount and names the node inside it that belongs on this point, leaving holding and
 * dropping to CharacterTrigger.
 */
using Lumo.Contact;

namespace Lumo.Characters;

/// <summary>The neck, for necklaces and scarves.</summary>
public class CharacterNeckleTrigger : CharacterTrigger
{
    public override bool CanMount(Mount mount) => mount is NeckleMount && base.CanMount(mount);

    public override string GetTriggerTransformName() => "MNeckleTrans";
}
