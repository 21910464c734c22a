using Lumo.Foundation;

namespace Lumo.Characters;

/// <summary>Marks one picture of a character's body. It does nothing by itself.</summary>
public class CharacterSpriterEntity : AdvancedMonoBehaviour_Old;
