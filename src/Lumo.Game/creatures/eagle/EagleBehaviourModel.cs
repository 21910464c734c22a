using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>An eagle glides when let go in the air and stands on the ground, as every winged character does.</summary>
public class EagleBehaviourModel : LeviathanInertionCharacterBehaviourModel;
