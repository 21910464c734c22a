using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A score board that counts goals and can be wiped back to nothing by whoever hands out the prize.</summary>
public class NumberTableBase : InteractableObject
{
    /// <summary>Sets the count back to zero; a silent clear turns the panels without sound or flip.</summary>
    public virtual void ClearResult(bool silent) { }
}
