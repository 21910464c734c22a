using Lumo.Characters;
using Lumo.Contact;

namespace Lumo.Creatures;

/// <summary>A dragon's saddle: a rider sends the dragon up to hover, and getting off brings it down.</summary>
public class DragonCharacterSH : HorseSHA
{
    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        SetFlying(true);
        Fly(new DragonPostDragPlacementModelParams());
    }

    /// <summary>A load puts the dragon back where it was: only the flag is restored here.</summary>
    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetFlying(true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetFlying(false);
        Fly(null);
    }

    private void SetFlying(bool on) =>
        m_Horse?.Run<DragonBehaviourDecision>(decisions => decisions.Get<SnapedFlyDecisionType>()?.SetOn(on));

    private void Fly(DragonPostDragPlacementModelParams? parameters) =>
        m_Horse?.Run<DragonBehaviourModel>(behaviour => behaviour.CreatePlacementModel("PostDrag", "", parameters));
}
