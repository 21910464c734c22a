using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A home whose hiding place is a holder: what sits in it, the egg or anything else, fills the home.</summary>
public abstract class SuperEggHolderHome : SuperEggsHome
{
    [Authored]
    protected Node m_Holder = null!;

    [Authored]
    protected PhysicsBody? m_SnapperPhysicsBody;

    protected bool m_InTrack;

    protected IEnumerable<SnapperHolder> Holders() => m_Holder.GetAll<SnapperHolder>();

    /// <summary>Something sits in one of the holders.</summary>
    public bool IsSnapped() => Holders().Any(static holder => holder.GetAnySnappedSnapper() is not null);

    public override bool IsHomeEmpty() => !IsSnapped() && base.IsHomeEmpty();

    public override SuperEgg? GetEgg()
    {
        if (base.GetEgg() is { } egg)
            return egg;
        foreach (var holder in Holders())
        {
            if (holder.GetAnySnappedSnapper()?.GetParentObject()?.Get<SuperEgg>() is { } held)
                return held;
        }
        return null;
    }

    /// <summary>The egg walking here, while it is still on its way.</summary>
    protected SuperEggBehaviourModel? WalkingHere() =>
        GetRegisteredModel() is { } egg && egg.GetCurModelType() == SuperEggHomePlacementModel.Key ? egg : null;

    protected static void FallOut(SuperEggBehaviourModel egg) => egg.CreatePlacementModel("PostDrag");
}
