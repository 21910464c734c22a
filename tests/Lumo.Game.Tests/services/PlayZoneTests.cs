/*
 * Checks the zones by which screen views are reported, first as laid out in the content and then
 * in play. The first test walks the floors of the surveyed locations and gathers every fault from
 * FaultsOf before it fails, so one run shows them all; the second looks at one room and reads the
 * report file.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The zones of the shipped locations, in which the time spent looking at each room is counted.</summary>
public sealed class PlayZoneTests
{
    /// <summary>
    /// Room for rounding where the edges of neighbouring zones are computed from centres and sizes.
    /// </summary>
    private const float Slack = 0.01f;

    [Fact]
    public void Every_floor_is_split_into_its_rooms_zones_from_end_to_end_without_overlap()
    {
        using var run = new Runtime(new Host { Content = ContentSource.Shipped });
        var faults = new List<string>();
        foreach (var location in new ContentSurvey().Locations())
        {
            var world = location.Root.Find("World")!;
            foreach (var floor in world.Children.Where(child => child.Name.StartsWith("Floor")))
                faults.AddRange(FaultsOf(floor).Select(fault => $"{location.Path}/{floor.Name}: {fault}"));
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Looking_at_the_hall_is_reported_as_the_hall()
    {
        // The zones are switched on through the tuned values, which ServiceRun.Options writes to
        // the file the game reads.
        var options = ServiceRun.Options(tuned: """{"AnalyticsZones": true}""");
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8, options: options);
        play.Wait(1);

        Assert.Contains("screen_view GamePlay=Hall", ServiceRun.Events());
        // The view must not be reported as "None" at any time, not even before the hall is
        // recognised.
        Assert.DoesNotContain("screen_view GamePlay=None", ServiceRun.Events());
    }

    /// <summary>
    /// Sweeps the floor from left to right and yields a line for each fault. A floor without any
    /// Ground band makes Min throw instead of yielding a fault.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Node floor)
    {
        // A floor's ground may be cut, as it is under a hole, into bands named Ground...; together they span the floor.
        var bands = floor.Children.Where(child => child.Name.StartsWith("Ground")).ToList();
        // A band's position is its left end and its scale its width: one at -10 with a scale of 20
        // ends at 10.
        var (left, right) = (
            bands.Min(band => band.LocalPosition.X),
            bands.Max(band => band.LocalPosition.X + band.LocalScale.X)
        );
        if (floor.Find("Zones") is not { } zones)
        {
            yield return "no Zones";
            yield break;
        }

        // Nodes under Zones are left out, or each zone would find its own name and the check for a
        // room could not fail.
        var rooms = floor.Subtree(includeInactive: true).Where(node => !node.IsUnder(zones)).Select(node => node.Name);
        var edge = left;
        foreach (var zone in zones.Children.OrderBy(zone => zone.LocalPosition.X))
        {
            if (zone.Get<GamePlayZone>() is null || zone.Layer != Layers.IndexOf("GamePlayZone"))
                yield return $"{zone.Name} is not a zone";
            if (!rooms.Contains(zone.Name))
                yield return $"{zone.Name} names no room";
            // Unlike a band, a zone is placed by its centre. With the edge at 0, a zone at 3 of
            // size 6 fits and moves the edge to 6; a next one that begins at 5 overlaps, and one
            // that begins at 7 leaves a gap.
            var half = zone.Get<BoxCollider>()!.Size.X / 2;
            if (MathF.Abs(zone.LocalPosition.X - half - edge) > Slack)
                yield return $"{zone.Name} begins at {zone.LocalPosition.X - half}, not {edge}";
            // The edge follows the zone even after a fault, so one misplaced zone does not make
            // all the later ones look wrong.
            edge = zone.LocalPosition.X + half;
        }
        if (MathF.Abs(edge - right) > Slack)
            yield return $"the zones end at {edge}, not {right}";
    }
}
