using Lumo.Application;

namespace Lumo.Objects;

/// <summary>Given at its first touch to any interactable that has no behaviour: it only passes the finger on.</summary>
public class StandardPassInputBehaviourModel : BehaviourModelBase
{
    public StandardPassInputBehaviourModel() => Add<StandardPassInputPlacementModel>("InputDown");

    public override StateMicroSaveData? GetState() => null;
}
