using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The way onto the poster: an egg set down here runs to the nearest poster home instead of sitting.</summary>
public class EggInSnapperHolder : SnapperHolder
{
    [Authored]
    protected GardensPoster? m_Poster;

    public override bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect)
    {
        if (snapper.GetParentObject() is { } egg)
        {
            foreach (var model in egg.Node.GetAll<BehaviourModelBase>())
                model.CreatePlacementModel(SuperEggPosterHomeNearestPlacementModel.Key);
        }
        // The egg only passes through: it stays free to be held where it goes.
        snapper.OnReleased(this);
        return true;
    }
}
