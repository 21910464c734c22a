using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>One holder of the ring round the sculptor's centre: when every holder has its stone, a figure is made.</summary>
public class SculptSnapperHolder : SnapperHolder
{
    [Authored]
    protected SculptSnapperHolderCenter m_Center = null!;

    [Authored]
    protected StaticHint? m_Hint;

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        m_Hint?.Forget();
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        if (m_Center.IsFullySnapped())
            m_Center.StartProgress();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (m_Center.IsFullySnapped())
            m_Center.StartProgress();
    }

    /// <summary>Switches its own bodies on or off for a reason.</summary>
    public void EnableBodies(bool on, string reason)
    {
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, reason);
    }
}
