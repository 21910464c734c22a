/*
 * Turns the dragon by the authored direction before the base class seats it, on both the Snap and
 * the SnapSilent path.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A seat for a dragon that turns it to face one way.</summary>
public class DragonLeftRightSnapperHolder : SnapperHolderAnimation
{
    [Authored]
    protected HorseSnapDirection m_Direction;

    public HorseSnapDirection GetDirection() => m_Direction;

    public override void Snap(Snapper snapper)
    {
        Flip(snapper);
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        Flip(snapper);
        base.SnapSilent(snapper);
    }

    public void Flip(Snapper snapper)
    {
        // Any leaves the dragon facing as it came; otherwise Right sets the flip to true and any
        // other direction sets it to false.
        if (m_Direction == HorseSnapDirection.Any)
            return;
        var right = m_Direction == HorseSnapDirection.Right;
        snapper.GetParentObject()?.Run<FlipObjectDragger>(dragger => dragger.SetFlip(right));
    }
}
