using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// Puts an egg dropped on the poster, or running up onto it, into the poster's current scene; it always has room. The
/// egg does not slide into a spot of this holder, so its arrival sound is played here.
/// </summary>
public class GardensPosterSH : SnapperHolder
{
    [Authored]
    protected GardensPoster m_Poster = null!;

    public override int GetFreeSpotIndex(Snapper? snapper) => 0;

    public override void Snap(Snapper snapper)
    {
        if (snapper.GetParentObject() is not DynamicObject egg)
            return;
        // The egg already there makes room for the new one. It stands in a scene of the poster, not in this holder.
        foreach (var standing in m_Poster.Node.GetAllInChildren<SuperEgg>())
        {
            if (standing.Node == egg.Node || standing.GetParentObject() is not { } other)
                continue;
            GardensPoster.PlayOnEgg(other, GardensPoster.IdleClip);
            other.Get<BehaviourModelBase>()?.CreatePlacementModel("PostDrag");
        }
        m_Poster.AddObject(egg);
        PlayDefaultSound(egg.Node);
        egg.Node.LocalRotation = Quaternion.Identity;
        // Eggs still running to the poster go to an ordinary home instead.
        var own = egg.Get<SuperEggBehaviourModel>();
        foreach (var other in Stage.FindAll<SuperEggBehaviourModel>())
        {
            if (
                other != own
                && other.GetCurModel() is SuperEggPosterHomePlacementModel { } walk
                && !walk.IsHomeReached()
            )
                other.CreatePlacementModel(SuperEggHomePlacementModel.Key);
        }
    }
}
