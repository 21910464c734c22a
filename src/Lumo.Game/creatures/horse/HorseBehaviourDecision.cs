using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>What a horse can be busy with: what a simple character can, and carrying a rider.</summary>
public class HorseBehaviourDecision : PrimitiveCharacterBehaviourDecision
{
    public HorseBehaviourDecision()
    {
        Remove<PrimitiveCentralBehaviourDecisionType>();
        Add(new HorseCentralBehaviourDecisionType());
        Add(new CharacterOnSedleType());
    }
}

/// <summary>A horse dances to the band, and for joy whenever somebody sits in its saddle.</summary>
public class HorseCentralBehaviourDecisionType : PrimitiveCentralBehaviourDecisionType
{
    public override string GetAnimationForIdle()
    {
        var pose = base.GetAnimationForIdle();
        return m_Parent.IsOn<CharacterOnSedleType>() ? "Dancing" : pose;
    }
}
