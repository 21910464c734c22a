using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A spot of an animal's home: an animal set down in it is taken under the spot and rests there as at home.
/// </summary>
public abstract class HomeIdleSnapperHolder : SnapperHolder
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
