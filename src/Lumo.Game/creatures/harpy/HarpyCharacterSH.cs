using Lumo.Characters;
using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// The saddle on a harpy's back: a rider sends her up to hover, and getting off brings her down. A harpy who herself
/// sits in a holder or on a mount stays where she is.
/// </summary>
public class HarpyCharacterSH : HorseSHA
{
    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        SetFlying(true);
        Resettle(new DragonPostDragPlacementModelParams());
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetFlying(true);
    }

    /// <summary>
    /// A load brings the rider back after the harpy has already taken up her resting model, so her poses are asked for
    /// again once she knows she carries someone.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        m_Horse?.Run<BehaviourModelBase>(static behaviour => behaviour.GetCurModel()?.RefreshActionAnimation());
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetFlying(false);
        Resettle(null);
    }

    private void SetFlying(bool on) =>
        m_Horse?.Run<BehaviourDecisionBase>(decisions => decisions.Get<SnapedFlyDecisionType>()?.SetOn(on));

    private void Resettle(PlacementModelBaseParams? parameters) =>
        m_Horse?.Run<BehaviourModelBase>(behaviour =>
        {
            if (behaviour.GetCurModelType() is not ("IdleAfterSnap" or "IdleAfterMount"))
                behaviour.CreatePlacementModel("PostDrag", "", parameters);
        });
}
