using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>The squirrel's seat on its tree: an animal set down there sits on it.</summary>
public class SquirlSnapperHolder2 : SnapperHolder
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
