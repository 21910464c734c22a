/*
 * Sets the sitter's facing before the base class snaps it, on both the normal and the silent path.
 * Flip passes true for Right and false for Left, while Any leaves the facing alone. The silent
 * path also plays Idle on the sitter's BeeAnimator.
 */
using Lumo.Animals;
using Lumo.Creatures;
using Lumo.Engine;

namespace Lumo.Contact;

public enum HorseSnapDirection
{
    Any,
    Left,
    Right,
}

/// <summary>A seat that turns an animal to face its way.</summary>
public class SnapperHolderAnimationDirectional : SnapperHolderAnimation
{
    [Authored]
    private HorseSnapDirection m_Direction;

    public override void Snap(Snapper snapper)
    {
        Flip(snapper);
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        Flip(snapper);
        snapper.GetParentObject()?.Run<BeeAnimator>(static animator => animator.Play("Idle"));
        base.SnapSilent(snapper);
    }

    public void Flip(Snapper snapper)
    {
        if (m_Direction != HorseSnapDirection.Any)
            snapper
                .GetParentObject()
                ?.Run<FlipObjectDragger>(dragger => dragger.SetFlip(m_Direction == HorseSnapDirection.Right));
    }
}
