using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Santa's sack: presents go in one upon another, and only the last one put in peeps out of the top.</summary>
public class SantaBag : MusicBoxSnapperHolder
{
    private const float SunkY = -0.1f;
    private const float ShownY = 0.685f;

    public override void Init()
    {
        base.Init();
        ReShowInstrument();
    }

    /// <summary>
    /// The sack keeps no record of its own, so nothing re-stacks it when a load puts its presents back: without this
    /// every present would stand shown, one over another.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        ReShowInstrument();
    }

    /// <summary>The sack has no lid: it is always open.</summary>
    public override bool CheckObjectState() => true;

    public override float GetOffset() => SunkY;

    public override float GetNextPositionY() => ShownY;

    /// <summary>A present already being opened stays out.</summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        base.CanSnapOnlyObjectTest(snapper)
        && snapper.GetParentObject()?.Node.GetInChildren<GiftBox>(includeInactive: true) is { } gift
        && !gift.IsUnpacking();
}
