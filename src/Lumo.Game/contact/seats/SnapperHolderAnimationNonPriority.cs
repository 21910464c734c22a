using Lumo.Animals;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A back seat, used only when none of the better ones would take the character.</summary>
public class SnapperHolderAnimationNonPriority : SnapperHolderAnimation
{
    [Authored]
    private SnapperHolderAnimation[] m_PrioritySnappers = [];

    public override bool CanSnap(Snapper snapper) =>
        m_PrioritySnappers.Count(seat => seat.CanSnap(snapper)) == 0 && base.CanSnap(snapper);

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        snapper.GetParentObject()?.Run<BeeAnimator>(static animator => animator.Play("Idle"));
    }
}
