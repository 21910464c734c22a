using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A horse is carried like an animal, and at rest takes the pose its decisions pick, as a person does.</summary>
public class HorseBehaviourModel : PrimitiveCharacterBehaviourModel
{
    public HorseBehaviourModel()
    {
        Add<CharacterIdleStandingPlacementModel>("IdleGround");
        Add<CharacterIdleStandingPlacementModel>("IdlePool");
    }
}
