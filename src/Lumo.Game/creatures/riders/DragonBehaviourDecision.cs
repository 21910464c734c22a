using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>What a dragon can be busy with: carrying a rider, sitting in a holder, eating, drinking, pulling faces.</summary>
public class DragonBehaviourDecision : BehaviourDecisionBase
{
    public DragonBehaviourDecision()
    {
        Add(new DragonCentralBehaviourDecisionType());
        Add(new SnapedFlyDecisionType());
        Add(new SnappedDecisionType());
        Add(new EatDecisionType());
        Add(new DrinkDecisionType());
        Add(new EmoteDecisionType());
    }
}
