using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The fairy's seat behind the clock's doors: the doors shut behind her when she is put back.</summary>
public class FejaSH : SnapperHolder
{
    [Authored]
    private ClockClick m_Clock = null!;

    public override void Snap(Snapper snapper)
    {
        m_Clock.BeforeSnap();
        base.Snap(snapper);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Clock.PostRelease();
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        m_Clock.AfterSnap();
    }
}
