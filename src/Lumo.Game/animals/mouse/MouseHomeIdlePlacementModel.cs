using Lumo.Contact;
using Lumo.Creatures;

namespace Lumo.Animals;

/// <summary>
/// A mouse at home: it puts its load into the store while there is room, and every few seconds looks out for more
/// to fetch.
/// </summary>
public class MouseHomeIdlePlacementModel : HogHomeIdlePlacementModel
{
    private MouseBehaviourModel Mouse => (MouseBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        Run<FlipObjectDragger>(static facing => facing.SetFlip(false));
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
    }

    /// <summary>With a full store it keeps what it carries.</summary>
    public override void ReleaseObject()
    {
        if (Mouse.GetStore() is not { } store || store.GetFreeSpotIndex(null) < 0)
            return;
        foreach (var back in m_Parent.GetAll<HogSnapperHolder>())
        {
            if (back.GetAnySnappedSnapper() is not { } load)
                continue;
            back.ForcedRelease(load);
            store.Snap(load);
            AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
        }
    }

    public override void IdleEnd()
    {
        if (Mouse.IsWorthATrip())
            m_Parent.CreatePlacementModel("HomeOut");
        m_Time = GetIdleTime();
    }
}
