using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The fairy's hands: she holds up the key while it is there, and waves them empty when it is taken.</summary>
public class FejaKeySH : SnapperHolder
{
    [Authored]
    private Node m_FairyHolding = null!;

    [Authored]
    private Node m_FairyFree = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        ShowHolding(true);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        ShowHolding(false);
    }

    private void ShowHolding(bool holding)
    {
        m_FairyHolding.SetActive(holding);
        m_FairyFree.SetActive(!holding);
    }
}
