using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A nest that a bird sits in: it settles down to brood and faces the front.</summary>
public sealed class NesterSlaveSnapperHolder : SnapperHolder
{
    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        foreach (var animator in Sitter(snapper).GetAllInChildren<BeeAnimator>(includeInactive: true))
            animator.Play("Lay");
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        foreach (var facing in Sitter(snapper).GetAllInChildren<FlipObjectDragger>(includeInactive: true))
            facing.SetFlip(false);
    }

    private static Node Sitter(Snapper snapper) => snapper.GetParentObject()?.Node ?? snapper.Node;
}
