using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>The squirrel's house: a squirrel set down at its hole goes inside; anything else is held as usual.</summary>
public class SquirlSnapperHoler : SnapperHolder
{
    public override bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect)
    {
        if (snapper.GetParentObject() is not { } animal || animal.Get<SquirlBehaviourModel>() is null)
            return false;
        animal.Node.SetParent(spot);
        animal.Run<BehaviourModelBase>(static model => model.CreatePlacementModel("HouseIdle"));
        return true;
    }
}
