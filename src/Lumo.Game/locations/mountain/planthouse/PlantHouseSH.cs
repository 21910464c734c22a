using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The pot's place for its flower: the flower stands in it at once, and taking it out leaves the pot dry.</summary>
public class PlantHouseSH : SnapperHolderNoSnap
{
    [Authored]
    protected PlantHouseLC m_LiquidContainer = null!;

    /// <summary>A little sprout that shows while the pot is empty.</summary>
    [Authored]
    protected Node? m_FlowerSmall;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        snapper.GetParentObject()?.RunChilds<BehaviourModelBase>(behaviour => behaviour.InstantFinalization());
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_FlowerSmall.OrNull()?.SetActive(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_LiquidContainer.Fill(0, m_LiquidContainer.GetColor(), null);
        m_FlowerSmall.OrNull()?.SetActive(true);
    }
}
