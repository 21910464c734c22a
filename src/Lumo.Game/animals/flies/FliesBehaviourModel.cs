using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A swarm of flies that stays where it is put, and that a finger can lead about.</summary>
public class FliesBehaviourModel : StandardStaticBehaviourModel
{
    public FliesBehaviourModel() => Add<FliesDragPlacementModel>("InputDown");
}
