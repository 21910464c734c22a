using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>Switches a thing between its still, quiet look in the tray and its lively one in the world.</summary>
public class SelificatorBase : InteractableObject
{
    public virtual void SetGui() { }

    public virtual void SetGame() { }
}
