using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>One sleeping place of a bed for three, which re-arranges the bed whenever someone lies down or gets up.</summary>
public class BedSHA : SnapperHolderAnimation
{
    [Authored]
    private BedContainer? m_Container;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Container?.Redistribute(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Container?.Redistribute(false, leaving: snapper);
    }
}
