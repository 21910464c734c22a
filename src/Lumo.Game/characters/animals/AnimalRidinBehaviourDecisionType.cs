using Lumo.Creatures;

namespace Lumo.Characters;

/// <summary>The decisions of an animal that can be ridden.</summary>
public class AnimalRidinBehaviourDecisionType : PrimitiveCharacterBehaviourDecision
{
    public AnimalRidinBehaviourDecisionType()
    {
        Remove<PrimitiveCentralBehaviourDecisionType>();
        Add(new AnimalCentralDecisionType());
        Add(new CharacterOnSedleType());
    }
}

/// <summary>An animal trots under its rider, unless there is music to dance to.</summary>
public class AnimalCentralDecisionType : PrimitiveCentralBehaviourDecisionType
{
    public override string GetAnimationForIdle()
    {
        var pose = base.GetAnimationForIdle();
        return pose != "Dancing" && m_Parent.IsOn<CharacterOnSedleType>() ? "Ride" : pose;
    }
}
