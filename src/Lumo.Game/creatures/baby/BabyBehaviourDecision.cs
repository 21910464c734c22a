using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>What a baby can be busy with: what any simple character can, and a left hand that a seat may take.</summary>
public class BabyBehaviourDecision : PrimitiveCharacterBehaviourDecision
{
    public BabyBehaviourDecision() => Add(new BabyLeftHandDecisionType());
}
