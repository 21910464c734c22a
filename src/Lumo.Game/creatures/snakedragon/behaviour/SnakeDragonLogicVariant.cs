using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>One thing the snake dragon could do next, with what it would do it to.</summary>
public sealed class SnakeDragonLogicVariant(
    string name,
    ObjectBase? target = null,
    InteractableObject? destination = null,
    InteractableObject? source = null
)
{
    public string Name = name;
    public ObjectBase? Object = target;

    /// <summary>Where the thing goes: a character's trigger.</summary>
    public InteractableObject? DestinationInteractableObject = destination;

    /// <summary>The part of the thing that is handed over.</summary>
    public InteractableObject? SourceInteractableObject = source;
}
