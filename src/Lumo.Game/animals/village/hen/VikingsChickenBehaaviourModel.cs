using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A grown bird of the flock: carried and set down like any animal, it tells its chicks where it is.</summary>
public class VikingsChickenBehaaviourModel : PrimitiveCharacterBehaviourModel
{
    [Authored]
    private VikingsChickenType m_Type;

    public VikingsChickenBehaaviourModel()
    {
        Add<VikingsChickenDragPlacementModel>("InputDown");
        Add<VikingsChickenIdlePlacementModel>("IdleGround");
    }

    public VikingsChickenType GetChickenType() => m_Type;
}
