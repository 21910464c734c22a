using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The cannon's barrel: it takes a ball only while the mouth is open, and swallowing one starts the shot.</summary>
public class CannonSnapperHolder : SnapperHolder
{
    [Authored]
    private CannonAnimator m_Animator = null!;

    public override bool CanSnap(Snapper snapper) =>
        !m_Animator.IsBusy() && m_Animator.IsReadyToFire() && base.CanSnap(snapper);

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        m_Animator.Anim_Start();
        // The ball is part of the cannon now: nothing takes it out of the barrel.
        (snapper.GetParentObject()?.Node ?? snapper.Node).EnableBodies(false, HashText);
    }
}
