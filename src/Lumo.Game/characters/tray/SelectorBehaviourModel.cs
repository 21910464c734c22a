using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>The behaviour of the tray's strip, which knows nothing but being dragged.</summary>
public class SelectorBehaviourModel : BehaviourModelBase
{
    public SelectorBehaviourModel() => Add<SelectorDraggingPlacementModel>("InputDown");
}
