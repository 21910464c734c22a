using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A thing held up in one hand, drawn for the left and mirrored for the right where that matters.</summary>
public class ArmsUpMount : Mount
{
    private const float InFrontOfHand = 0.2f;

    /// <summary>Mirrors it in either hand.</summary>
    [Authored]
    protected bool m_InitialFlip;

    /// <summary>Mirrors it in the right hand even when its anchor is not turned.</summary>
    [Authored]
    protected bool m_Flip;

    public bool IsInitialFlip() => m_InitialFlip;

    public bool MustFlipOnRightHand() => m_Flip;

    public override void SetPlacementOnMounted(CharacterTrigger trigger)
    {
        var (position, rotation) = (GetPositionOffset(trigger), GetRotationOffset(trigger));
        var mirroredForHand =
            trigger is CharacterTriggerHand hand && hand.IsRinght() && (m_Flip || !rotation.IsNear(Vector3.Zero));
        var side = m_InitialFlip == mirroredForHand ? 1 : -1;
        SlideOnto(
            trigger,
            new(position.X * side, position.Y, position.Z - InFrontOfHand),
            rotation.WithZ(rotation.Z * side),
            new(side, 1, 1)
        );
    }
}
