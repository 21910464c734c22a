using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The flying car's seat: the car stays solid with a rider, and stays where it is hooked when the rider leaves.</summary>
public class VikingsCarSnapperHolder : ScateboardSnapperHolder
{
    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetBodies(true, includeClicks: false);
    }

    public override void OnRelease()
    {
        if (GetParentObject()?.Get<Snapper>()?.GetSnapperHolder() is null)
            RunOnRideOn<BehaviourModelBase>(static behaviour => behaviour.CreatePlacementModel("PostDrag"));
        SetBodies(true, includeClicks: true);
    }
}
