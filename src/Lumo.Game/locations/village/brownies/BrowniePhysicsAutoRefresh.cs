using Lumo.Contact;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>Keeps a running brownie touchable where it is, refreshing its bodies every half second or so.</summary>
public sealed class BrowniePhysicsAutoRefresh : AdvancedMonoBehaviour_Old
{
    private const int RefreshEvery = 30;

    public override void OnFixedStep()
    {
        if (AdvancedTime.Instance.GetFixedFrame() % RefreshEvery == 0)
            Run<PhysicsBody>(static body => body.Refresh());
    }
}
