namespace Lumo.Objects;

/// <summary>A thing hangs in the air where it was left.</summary>
public class StandardIdleLeviathatingPlacementModel : StandardIdlePlacementModel
{
    public override void RegisterToOrdering() => RestHere(hovering: true);
}
