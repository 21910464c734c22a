using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A rider sits on the animal's saddle.</summary>
public class CharacterOnSedleType : BoolDecisionType;
