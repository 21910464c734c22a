using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Runs the clock of each zone while its manager's target is inside.</summary>
public sealed class AnalyticsZoneReporter : Component
{
    [Authored]
    private ZoneManager _zoneManager = null!;

    public override void OnCreate() =>
        _zoneManager.zoneActivationChanged.Subscribe(change =>
            Analytics.instance.LogEventTimeSpent(change.Zone.zoneName, change.Entered)
        );
}
