using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>Everything a harpy can be busy with: all that a person can, and carrying a rider.</summary>
public class HarpyBehaviuorDecision : CharacterBehaviourDecision
{
    public HarpyBehaviuorDecision()
    {
        Add(new SnapedFlyDecisionType());
        Remove<CentralBehaviourDecisionType>();
        Add(new HarpyCentralBehaviourDecisionType());
        Remove<StonedDecisionType>();
        Add(new ColorDragonStonedDecisionType());
    }
}
