using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>The base of what makes a character or creature answer to the way it is dragged.</summary>
public class ObjectDragger : InteractableObject;
