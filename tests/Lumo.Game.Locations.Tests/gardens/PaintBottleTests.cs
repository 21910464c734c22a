/*
 * Drives a paint bottle at the gardens' fair through a simulated playthrough and checks its paint
 * level, its colours and the way it drifts. The tests act on the bottle's components directly or
 * through simulated drags, let game time pass with Wait or Step, then read the components again.
 * Two of them call Restart midway to see what the save brings back. The bottle is found by its
 * full name, so the tests depend on that name in the level.
 */
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class PaintBottleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so each
    /// test gets a playthrough of its own.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: -24);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Looked up again on each read, so a check made after Restart does not rest on a node held
    /// from before it.
    /// </summary>
    private Node Bottle => m_Play.Find("PaintBottle%gardens-fair_1");

    private Acrylics Paint => Bottle.Get<Acrylics>()!;

    private BehaviourModelBase Model => Bottle.Get<BehaviourModelBase>()!;

    [Fact]
    public void Paint_added_stops_at_full_and_a_bottle_taken_below_nothing_is_freed_and_shrinks_away()
    {
        Paint.ChangeFillRate(0.5f);
        Assert.Equal(1, Paint.GetFillRate());

        m_Play.Drag(Bottle, "FairToyBox");
        m_Play.Wait(1);
        // Shows that the toy box really holds the bottle, without which the null check further
        // down would prove nothing.
        Assert.NotNull(Bottle.Get<Snapper>()!.m_SnapperHolderParent);
        Paint.SetFillRate(0.05f);
        // The level is not stopped at zero: 0.05 - 0.101 = -0.051. The animation runs on the empty
        // share, 1 - level, and so goes past its end to 1.051.
        Paint.ChangeFillRate(-0.101f);

        Assert.Equal(-0.051f, Paint.GetFillRate(), 5);
        Assert.Equal(1.051f, Bottle.GetInChildren<OptiMomentFactorAnimation>()!.GetF(), 5);
        Assert.Null(Bottle.Get<Snapper>()!.m_SnapperHolderParent);
        Assert.Equal("ShrinkDestroy", Model.GetCurModelType());
        m_Play.Wait(2);
        // Inactive nodes are searched too, so a bottle that was only hidden would fail here.
        Assert.Empty(m_Play.FindAll("PaintBottle%gardens-fair_1", includeInactive: true));
    }

    [Fact]
    public void The_cap_shows_a_lighter_turned_shade_of_the_paint_and_colour_and_level_outlast_a_restart()
    {
        Paint.SetColor(new Color(0.5f, 0.2f, 0.9f, 1));
        Paint.SetFillRate(0.4f);

        var cap = Bottle.Find("Art/Cap")!.Get<SpriteRenderer>()!.Color;
        // The cap's base shade is the paint plus 0.35 a channel, held at 1: 0.5 gives 0.85, 0.2
        // gives 0.55, and 0.9 would give 1.25 but stays at 1. The hue is turned after that.
        var expected = CompositorObjectColorContainer.ChangeHue(new Color(0.85f, 0.55f, 1, 1), 0.02f);
        Assert.Equal(expected, cap);

        m_Play.Restart();

        Assert.Equal(0.4f, Paint.GetFillRate());
        // Compared in packed form, because a channel such as 0.5 falls between two byte steps and
        // need not come back from a save exactly.
        Assert.Equal(ColorConverter.Convert(new Color(0.5f, 0.2f, 0.9f, 1)), ColorConverter.Convert(Paint.GetColor()));
        Assert.Equal(0.6f, Bottle.GetInChildren<OptiMomentFactorAnimation>()!.GetF(), 5);
    }

    [Fact]
    public void A_bottle_floats_along_its_track_at_a_unit_a_second_jumps_a_flat_last_leg_and_bobs_there()
    {
        var start = Bottle.Position with { Z = 10 };
        // The first leg is 5 units long (3 across, 4 up), so 2.5 seconds reach its middle at (1.5,
        // 2). The last leg changes only Z; at a unit a second it would take 5 seconds more, longer
        // than the 2.6 allowed below.
        Vector3[] track = [start, start + new Vector3(3, 4, 0), start + new Vector3(3, 4, 5)];
        Model.CreatePlacementModel("Drift", "", new AcrylicsDriftPlacementModelParams(track));
        Assert.True(Bottle.Find(AcrylicsDriftPlacementModel.WaterWave)!.IsActive);

        m_Play.Wait(2.5f);
        AssertNear(start + new Vector3(1.5f, 2, 0), Bottle.Position, 0.05f);
        Assert.Equal("Drift", Model.GetCurModelType());

        m_Play.WaitUntil(() => Model.GetCurModelType() == "DriftIdle", 2.6f);
        var rest = track[^1];
        AssertNear(rest, Bottle.Position, 0.001f);
        // The bob grows in over its first second.
        var bob = 0f;
        for (var seconds = 0f; seconds < 0.49f; seconds += Time.Delta)
        {
            m_Play.Step();
            // Keeps the largest offset of the whole stretch, since a single frame could catch the
            // bottle just as it crosses its rest height.
            bob = MathF.Max(bob, MathF.Abs(Bottle.Position.Y - rest.Y));
        }
        Assert.InRange(bob, 0.001f, 0.0251f);
        Assert.Equal(rest.X, Bottle.Position.X, 4);
    }

    [Fact]
    public void A_bottle_saved_half_way_down_its_track_comes_back_bobbing_at_the_track_end()
    {
        var start = Bottle.Position with { Z = 10 };
        Vector3[] track = [start, start + new Vector3(4, 0, 0)];
        Model.CreatePlacementModel("Drift", "", new AcrylicsDriftPlacementModelParams(track));
        // One second covers about one of the track's four units, so only a jump to the end can
        // satisfy the position check after the restart.
        m_Play.Wait(1);

        m_Play.Restart();

        Assert.Equal("DriftIdle", Model.GetCurModelType());
        AssertNear(track[^1], Bottle.Position, 0.06f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not near {expected}");
}
