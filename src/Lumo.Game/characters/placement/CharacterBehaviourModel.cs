using Lumo.Creatures;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>How a person is carried, stands, floats and sits.</summary>
public class CharacterBehaviourModel : StandardDynamicBehaviourModel
{
    public CharacterBehaviourModel()
    {
        Add<InputCharacterDraggingPlacementModel>("InputDown");
        Add<CharacterSnapPlacementModel>("Snap");
        Add<CharacterIdleAfterMountOrSnapPlacementModel>("IdleAfterMountOrSnap");
        Add<CharacterIdleAfterMountOrSnapPlacementModel>("IdleAfterMount");
        Add<CharacterIdleAfterMountOrSnapPlacementModel>("IdleAfterSnap");
        Add<CharacterIdleStandingPlacementModel>("IdleGround");
        Add<CharacterIdleStandingPlacementModel>("IdlePool");
        Add<CharacterIdleOceanPlacementModel>("IdleOcean");
        Add<CharacterIdleCloudsPlacementModel>("IdleClouds");
        Add<UniversalCatchPlacementModel>("BallCatching");
        Add<CharacterIdleStandingPlacementModel>("Stand");
    }
}

/// <summary>An animal or another simple character: carried like a person, and at rest like any thing.</summary>
public class PrimitiveCharacterBehaviourModel : StandardDynamicBehaviourModel
{
    public PrimitiveCharacterBehaviourModel()
    {
        Add<InputCharacterDraggingPlacementModel>("InputDown");
        Add<StandardIdlePlacementModel>("IdlePool");
    }
}

/// <summary>A simple character too young to stand.</summary>
public class BabyBehaviourModel : PrimitiveCharacterBehaviourModel
{
    public BabyBehaviourModel() => Add<BabyIdlePlacementModel>("IdleGround");
}

/// <summary>A character that flies.</summary>
public class LeviathandCharacterBehaviourModel : LeviathanInertionBehaviourModel
{
    public LeviathandCharacterBehaviourModel() => Add<LeviathanInertionDragCharacterDragPlacementModel>("InputDown");
}
