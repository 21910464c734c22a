using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Care;

/// <summary>The spot under the revert tap: a glass put there fills at once if the tap is running.</summary>
public class MagicGlassContainerSH : SnapperHolder
{
    [Authored]
    private MagicGlassHandle m_Handle = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Handle.RestartFilling();
    }
}
