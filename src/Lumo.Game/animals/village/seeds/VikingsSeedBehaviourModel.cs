using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A seed out of a bag: it lies in the yard until a chick pecks it up, and elsewhere it soon shrinks away.</summary>
public class VikingsSeedBehaviourModel : StandardDynamicBehaviourModel
{
    public VikingsSeedBehaviourModel()
    {
        Add<VikingsSeedDropPlacementModel>("SeedsDrop");
        Add<VikingsSeedIdlePlacementModel>("IdleGround");
    }
}
