using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>The molehill's hole: a mole dropped into it goes down to dig.</summary>
public class MoleSnapperHolder : SnapperHolder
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
