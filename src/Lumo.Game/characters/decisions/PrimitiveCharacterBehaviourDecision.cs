namespace Lumo.Characters;

/// <summary>What an animal or another simple character can be busy with.</summary>
public class PrimitiveCharacterBehaviourDecision : BehaviourDecisionBase
{
    public PrimitiveCharacterBehaviourDecision()
    {
        Add(new PrimitiveCentralBehaviourDecisionType());
        Add(new SnappedDecisionType());
        Add(new EatDecisionType());
        Add(new DrinkDecisionType());
        Add(new EmoteDecisionType());
    }
}
