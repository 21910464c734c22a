using Lumo.Characters;

namespace Lumo.Animals;

/// <summary>A snail carried by a finger looks out of its shell, and pulls in as it is let go.</summary>
public class SnailDragPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
    }

    public override void Destruct()
    {
        base.Destruct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "HideIn");
    }
}
