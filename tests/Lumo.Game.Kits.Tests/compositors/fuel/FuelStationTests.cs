/*
 * Puts the round dragon on the fuel station and checks how its fire is filled, when the streams
 * run and how it gets off. Most tests begin with AtTheStation, which builds the dragon in the kit
 * and snaps it straight onto the station; one carries it there by finger with a rider on, and one
 * taps the empty station. The tests then follow the station's state, the dragon's fire and the
 * sprites under the Stars and Bolt streams, which can still be on their way after the pouring has
 * ended.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The round dragon, built in the workshop's kit, at the fuel station outside.</summary>
public sealed class FuelStationTests
{
    /// <summary>
    /// The fire index the dragon reports once this station has begun to fill it.
    /// </summary>
    private const int Rainbow = 2;

    /// <summary>
    /// Hands over a running playthrough, which the caller must dispose; the tests do so with a
    /// using on the returned value.
    /// </summary>
    private static (Playthrough Play, Node Dragon, OilStationSnapperHolder Station) AtTheStation()
    {
        var play = DragonKitPlay.Workshop();
        try
        {
            play.OpenDragonKit();
            play.BuildRoundDragon();
            play.CloseDragonKit();
            var dragon = play.Find("DragonSeat/ColorDragon");
            var station = play.Find<OilStationSnapperHolder>("FuelStation");
            // The dragon still sits on the seat it was built on, and has to be released there
            // before the station can take it.
            dragon.Require<Snapper>().GetSnapperHolder()!.ReleaseForced(dragon.Require<Snapper>());
            // Long enough for the laugh it gave on being built to be allowed again.
            play.Wait(10);
            station.Snap(dragon.Require<Snapper>());
            return (play, dragon, station);
        }
        catch
        {
            // If the setup fails, the caller never receives the playthrough, so it is disposed
            // here before the error goes on.
            play.Dispose();
            throw;
        }
    }

    [Fact]
    public void A_dragon_carried_onto_the_pad_with_a_rider_throws_her_off_and_tanks_up_alone()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.BuildRoundDragon();
        play.CloseDragonKit();
        var dragon = play.Find("DragonSeat/ColorDragon");
        // Drop points are counted from the camera, so they stay in view wherever the workshop's
        // camera stands.
        var view = Engine.Drawing.Camera.Main!.Node.Position;
        play.Drag(dragon, (view.X - 3, view.Y - 3.3f));
        play.Wait(3);
        var rider = DragonBench.Make("Astrid");
        rider.Position = new Vector3(view.X + 5, view.Y - 3.5f, rider.Position.Z);
        play.Wait(1);
        play.Drag(rider, play.Find("ColorDragon/RiderReach").Position);
        play.Wait(2);
        // Makes sure the dragon really flies with its rider; otherwise the later check that this
        // decision is off would prove nothing.
        Assert.True(dragon.Decisions().IsOn<SnapedFlyDecisionType>());

        // The view is slid left by the sky until the pad shows, and the flying dragon is carried onto it.
        play.Drag(Spot.View(0.2f, 0.97f), Spot.View(0.6f, 0.97f));
        play.Wait(1);
        play.Drag(dragon, play.Find("FuelStation/Reach").Position);
        var station = play.Find<OilStationSnapperHolder>("FuelStation");
        Assert.Same(station, dragon.Require<Snapper>().GetSnapperHolder());
        Assert.Null(rider.Require<Snapper>().GetSnapperHolder());
        Assert.False(dragon.Decisions().IsOn<SnapedFlyDecisionType>());
        play.Wait(0.5f);
        Assert.True(station.IsPouring());
    }

    [Fact]
    public void A_seated_dragon_is_filled_by_the_streams_with_rainbow_fire_and_gets_off_laughing_once_full()
    {
        var (play, dragon, station) = AtTheStation();
        using var _ = play;
        var fire = dragon.GetAllInChildren<ColorDragonFire>().Single();
        play.Wait(1.5f);
        Assert.True(station.IsPouring());
        Assert.Equal(Rainbow, fire.GetFireIndex());
        // After 1.5 seconds the tank must be partly filled: something has arrived, but it is not
        // yet full.
        Assert.InRange(fire.GetFireTime(), 1, 29.9f);
        Assert.NotEmpty(play.Find("FuelStation/Streams/Stars").Children);

        // The dragon leaves by itself when full, so an empty station is the sign that filling has
        // ended.
        play.WaitUntil(() => station.GetAnySnappedSnapper() is null);
        Assert.Equal((Rainbow, 1f), (fire.GetFireIndex(), fire.GetProc()));
        Assert.False(HintsManager.Instance.MustShowKey("FuelStationHint"));
        Assert.False(station.IsPouring());
        var face = dragon.Require<ColorDragonEmotions>();
        var left = Time.Now;
        play.WaitUntil(() => face.GetLastAnimation() == ExpressionType.Laugh);
        // The laugh is timed from the moment the station is found empty and must follow about a
        // second later, not at once.
        Assert.InRange(Time.Now - left, 0.9f, 1.5f);
    }

    [Fact]
    public void A_dragon_tanking_when_the_place_is_left_tanks_on_after_the_restart_and_a_tap_then_does_nothing()
    {
        var (play, dragon, station) = AtTheStation();
        using var _ = play;
        play.Wait(0.3f);
        play.Restart();
        play.Wait(0.5f);
        // The restart loads the place anew, so the station is looked up again instead of using the
        // earlier reference.
        station = play.Find<OilStationSnapperHolder>("FuelStation");
        Assert.NotNull(station.GetAnySnappedSnapper());
        Assert.True(station.IsPouring());
        station.TestStream();
        Assert.False(station.IsTesting());
    }

    [Fact]
    public void A_dragon_taken_off_early_keeps_what_it_tanked_and_what_is_still_on_its_way_feeds_nothing()
    {
        var (play, dragon, station) = AtTheStation();
        using var _ = play;
        var fire = dragon.GetAllInChildren<ColorDragonFire>().Single();
        // Waits until stars are in flight and some fire is already stored, so there is both
        // something to keep and something that could wrongly arrive later.
        play.WaitUntil(() => play.Find("FuelStation/Streams/Stars").Children.Count > 0 && fire.GetFireTime() > 2);

        station.ReleaseForced(station.GetAnySnappedSnapper());
        var tanked = fire.GetFireTime();
        // The bolt must be gone within two steps, while the stars already on their way get another
        // 1.5 seconds. The exact comparison of the fire time shows that none of them fed the
        // dragon.
        play.Step(2);
        Assert.Empty(play.Find("FuelStation/Streams/Bolt").Children);
        play.Wait(1.5f);
        Assert.Equal((Rainbow, tanked), (fire.GetFireIndex(), fire.GetFireTime()));
        Assert.Empty(play.Find("FuelStation/Streams/Stars").Children);
    }

    [Fact]
    public void A_tap_on_the_empty_station_runs_the_streams_for_two_seconds_feeding_nobody()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 9);
        var station = play.Find<OilStationSnapperHolder>("FuelStation");
        play.Tap("FuelStation/Pump/Handle/Touch");
        play.Wait(0.5f);
        Assert.True(station.IsTesting());
        // Until a dragon has sat there, the tap also shows one over the pad.
        Assert.NotNull(HintsManager.Instance.GetInChildren<Engine.Animation.ClipPlayer>());
        Assert.NotEmpty(play.Find("FuelStation/Streams/Stars").Children);
        // Makes 2.5 seconds since the tap, past the two the test run lasts. The further two let
        // what is left of the streams clear.
        play.Wait(2);
        Assert.False(station.IsTesting());
        play.Wait(2);
        Assert.Empty(play.Find("FuelStation/Streams/Bolt").Children);
    }
}
