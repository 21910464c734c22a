using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>
/// What a baby can be busy with: what any simple character can, and its two hands. A hand takes a thing only when
/// both hands have their say, so the right hand is the ordinary one; taking the left empties both.
/// </summary>
public class BabyBehaviourDecision : PrimitiveCharacterBehaviourDecision
{
    public BabyBehaviourDecision()
    {
        Add(new BabyLeftHandDecisionType());
        Add(new RightHandDecisionType());
    }
}
