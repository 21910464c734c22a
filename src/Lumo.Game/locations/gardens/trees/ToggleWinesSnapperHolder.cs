using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A nook grown over with vines, which draw back whenever something is put in it, and stay back after a load.</summary>
public class ToggleWinesSnapperHolder : SnapperHolder
{
    [Authored]
    protected Simple2StateAnimation m_WinesAnim = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_WinesAnim.ToggleState(false, false);
    }
}
