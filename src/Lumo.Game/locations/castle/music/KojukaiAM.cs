using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>Stilts: their poles go to the holder's hands, and the holder teeters about on them.</summary>
public sealed class KojukaiAM : DepartableAM
{
    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        if (IsPlayable(trigger) && IsAllDeparted())
            Decide<WalkingStiltsDecisionType>(trigger, on: true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        if (IsPlayable(trigger))
            Decide<WalkingStiltsDecisionType>(trigger, on: false);
    }
}
