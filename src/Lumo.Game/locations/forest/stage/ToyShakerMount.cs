using Lumo.Characters;
using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A shaker that whoever holds it shakes, like a tambourine.</summary>
public sealed class ToyShakerMount : DepartableAM
{
    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        Decide<ToyShakerDecisionType>(trigger, on: true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        Decide<ToyShakerDecisionType>(trigger, on: false);
    }
}
