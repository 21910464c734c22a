using Lumo.Animals;
using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>An egg dangles from the finger, standing still in its idle pose.</summary>
public class SuperEggDragPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
    }
}
