using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A mole taken by a finger lets go of its diamond, which drops to the ground below it.</summary>
public class MoleDragPlacementModel : InputCharacterDraggingPlacementModel
{
    /// <summary>How far below the mole the dropped diamond starts its fall.</summary>
    private const float DropBelow = 0.5f;

    public override void Construct()
    {
        base.Construct();
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
        if (m_Parent.FindInObjectScope("Diamond") is not { } hand)
            return;
        var below = GetTransform().Position - new Vector3(0, DropBelow, 0);
        foreach (var held in hand.GetAllInChildren<BehaviourModelBase>())
        {
            Log.Debug("found " + held.Node.Name);
            held.CreatePlacementModel("UnMountForced", "", new StandardForcedUnmountPlacementModelParams(below));
        }
    }
}
