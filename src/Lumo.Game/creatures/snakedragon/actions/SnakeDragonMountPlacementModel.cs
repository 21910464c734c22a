namespace Lumo.Creatures;

/// <summary>The dragon fetches a thing from its hoard and puts it on a character on the island.</summary>
public class SnakeDragonMountPlacementModel : SnakeDragonTakeAndGivePlacementModelBase;
