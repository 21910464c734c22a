namespace Lumo.Animals;

/// <summary>A mouse hops out of its house and down to the grass.</summary>
public class MouseHomeOutPlacementModel : HogHomeOutPlacementModel
{
    public MouseHomeOutPlacementModel() => m_InvertFlip = true;
}
