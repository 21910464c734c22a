namespace Lumo.Animals;

/// <summary>A nesting bird sits in its nest box for a while.</summary>
public class NesterBirdHomeIdlePlacementModel : ComplexBirdHomeIdlePlacementModel;
