namespace Lumo.Animals;

/// <summary>The hedgehog's home.</summary>
public class HogHome : AutomaticsGardensHome;
