using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>Tells the next model that the bird has just left the seat in its nest box.</summary>
public class NesterBirdHomeIdleOutParams : PlacementModelBaseParams;
