using Lumo.Characters;

namespace Lumo.Animals;

/// <summary>A hedgehog carried by a finger, curled still.</summary>
public class HogDragPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
    }
}
