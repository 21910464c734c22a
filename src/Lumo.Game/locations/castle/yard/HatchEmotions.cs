using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>The hatching hen's face.</summary>
public class HatchEmotions : CharacterEmotions;
