using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>Tells the next choice that the animal has just come out of its home.</summary>
public class AutomaticsTrackOutMarkParams : PlacementModelBaseParams;
