using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>The clock's fairy, who flies like any flying person and may also be asked to leave the clock.</summary>
public class FairyBehaviourModel : LeviathandCharacterBehaviourModel
{
    public FairyBehaviourModel() => Add<FairyClockLeavePlacementModel>("ClockLeave");
}
