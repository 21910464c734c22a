namespace Lumo.Creatures;

/// <summary>The dragon lifts a character off the island and shuts it in the prison, to its annoyance.</summary>
public class SnakeDragonPrisonPlacementModel : SnakeDragonTakeAndPlacementModelBase
{
    public SnakeDragonPrisonPlacementModel() => m_IniAnimationName = "Prison";
}
