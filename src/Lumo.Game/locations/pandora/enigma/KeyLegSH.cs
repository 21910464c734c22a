using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Where a key hangs on a leg. A hanging key cannot be touched itself: the leg must be pulled.</summary>
public class KeyLegSH : SnapperHolder
{
    /// <summary>The leg's rope.</summary>
    [Authored]
    public VerletController m_Controller = null!;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        EnableBodies(snapper, false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        EnableBodies(snapper, true);
    }

    private void EnableBodies(Snapper snapper, bool on)
    {
        foreach (var body in snapper.Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
    }
}
