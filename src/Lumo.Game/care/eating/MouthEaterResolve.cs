using Lumo.Objects;

namespace Lumo.Care;

/// <summary>What else happens after a meal, on the node of the mouth that ate it.</summary>
public class MouthEaterResolve : InteractableObject
{
    public virtual void Resolve() { }
}
