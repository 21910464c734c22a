namespace Lumo.Locations;

/// <summary>The kitchen's oven: a hearth of its own, fed like the others.</summary>
public class Krosnis : FirePlace;
