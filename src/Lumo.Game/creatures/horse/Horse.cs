using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A horse: a creature that other characters ride.</summary>
public class Horse : CharacterBase;
