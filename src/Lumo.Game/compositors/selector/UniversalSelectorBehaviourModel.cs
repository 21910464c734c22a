using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>Hands a finger on a selector panel to the panel's strips.</summary>
public class UniversalSelectorBehaviourModel : BehaviourModelBase
{
    public UniversalSelectorBehaviourModel() => Add<UniversalSelectorDraggingPlacementModel>("InputDown");
}
