/*
 * A routine started with the component collects the zones that hold the target, compares them with
 * those of the last check and pushes the differences to subscribers.
 */
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Looks once a second which zones its target has left and entered.</summary>
public sealed class ZoneManager : Component
{
    private const float CheckInterval = 1;

    [Authored]
    private Node _target = null!;

    [Authored]
    private Zone[] _zones = [];

    public readonly Subject<(Zone Zone, bool Entered)> zoneActivationChanged = new();

    private readonly HashSet<Zone> activeZones = [];
    private readonly HashSet<Zone> activeZonesTemp = [];
    private readonly Wait wait = Wait.Seconds(CheckInterval);

    public override void OnStart() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // Checks before the first wait, so zones the target starts in are reported as entered
            // at once.
            Check();
            yield return wait;
        }
    }

    private void Check()
    {
        var position = _target.Position.XY();
        activeZonesTemp.Clear();
        activeZonesTemp.UnionWith(_zones.Where(zone => zone.rect.Contains(position)));

        // Leaving is reported before entering: going from {A, B} to {B, C} pushes A with false,
        // then C with true, and nothing for B.
        foreach (var left in activeZones.Except(activeZonesTemp))
            zoneActivationChanged.Push((left, false));
        foreach (var entered in activeZonesTemp.Except(activeZones))
            zoneActivationChanged.Push((entered, true));

        // Updated only after both loops, which need the old set to compare with.
        activeZones.Clear();
        activeZones.UnionWith(activeZonesTemp);
    }
}
