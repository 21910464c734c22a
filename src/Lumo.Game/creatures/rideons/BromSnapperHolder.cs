using Lumo.Contact;

namespace Lumo.Creatures;

/// <summary>The broom's seat: a rider put on by hand sets it off with a whoosh, one restored by a load does not.</summary>
public class BromSnapperHolder : ScateboardSnapperHolder
{
    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        RunOnRideOn<BromBehaviourModel>(static broom => broom.StartFly());
    }

    /// <summary>Tipped out, the rider falls as from any holder.</summary>
    public override void ForcedRelease(Snapper snapper) => base.ForcedRelease(snapper);
}
