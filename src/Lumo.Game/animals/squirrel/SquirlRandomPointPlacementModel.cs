namespace Lumo.Animals;

/// <summary>A squirrel just down from its tree scampers a few steps off.</summary>
public class SquirlRandomPointPlacementModel : HogRandomPointPlacementModel
{
    public SquirlRandomPointPlacementModel() => m_MoveSpeed = 2;
}
