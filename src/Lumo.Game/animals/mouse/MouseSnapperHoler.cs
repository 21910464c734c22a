using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>The doorway of a mouse house: a mouse set down in it goes in to rest.</summary>
public class MouseSnapperHoler : SnapperHolder
{
    public override bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect)
    {
        if (snapper.GetParentObject() is not { } animal)
            return false;
        animal.Node.SetParent(spot);
        animal.Run<BehaviourModelBase>(static model => model.CreatePlacementModel("HomeIdle"));
        return true;
    }
}
