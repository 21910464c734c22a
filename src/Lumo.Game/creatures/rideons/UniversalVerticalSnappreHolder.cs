using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>A stand that holds a thing upright, facing as drawn, and out of touch but for its own touch shapes.</summary>
public class UniversalVerticalSnappreHolder : TransformMustSnapperHolder
{
    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        snapper.GetParentObject()?.RunChilds<FlipObjectDragger>(static dragger => dragger.SetFlip(false));
        SetBodies(snapper, false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetBodies(snapper, true);
    }

    private void SetBodies(Snapper snapper, bool on)
    {
        var reason = HashText;
        snapper
            .GetParentObject()
            ?.RunChilds<PhysicsBody>(body =>
            {
                if (body.GetBodyType() != PhysicsBodyType.Click)
                    body.EnableBy(on, reason);
            });
    }
}
