using Lumo.Characters;
using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>A brownie taken to the tray drops whatever it carries and can be touched there.</summary>
public sealed class BrownieSelectificator : SelificatorBase
{
    private const string TrayReason = "selector";

    public override void SetGui()
    {
        Run<Mount>(static mount =>
        {
            if (mount.IsMounted())
                mount.GetTrigger()?.UnMountForcedAll();
        });
        RunChilds<PhysicsBody>(static body => body.EnableBy(true, TrayReason));
    }

    public override void SetGame() { }
}
