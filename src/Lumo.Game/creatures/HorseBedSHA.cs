using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>A bed for a horse-like creature: it fixes which way the creature faces, and may throw its rider off.</summary>
public class HorseBedSHA : SnapperHolderAnimation
{
    [Authored]
    protected HorseSnapDirection m_Direction;

    [Authored]
    protected bool m_UnsnapRiderCharacter;

    public override void Snap(Snapper snapper)
    {
        Face(snapper);
        if (m_UnsnapRiderCharacter)
            ThrowRidersOff(snapper);
        base.Snap(snapper);
    }

    /// <summary>A load keeps the rider where it sat.</summary>
    public override void SnapSilent(Snapper snapper)
    {
        Face(snapper);
        base.SnapSilent(snapper);
    }

    private void Face(Snapper snapper)
    {
        if (m_Direction == HorseSnapDirection.Any)
            return;
        var flip = m_Direction == HorseSnapDirection.Right;
        snapper.GetParentObject()?.Run<FlipObjectDragger>(dragger => dragger.SetFlip(flip));
    }

    private static void ThrowRidersOff(Snapper snapper)
    {
        var creature = snapper.GetParentObject()?.Node ?? snapper.Node;
        foreach (var character in creature.GetAllInChildren<CharacterBase>(includeInactive: true))
        foreach (var seated in character.GetAll<Snapper>())
            seated.GetSnapperHolder().OrNull()?.ReleaseForced();
    }
}
