namespace Lumo.Animals;

/// <summary>A nesting bird flies to the entrance of its nest box.</summary>
public class NesterBirdHomePlacementModel : ComplexBirdHomePlacementModel;
