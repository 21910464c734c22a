/*
 * Plays a room with a tall clock and a fairy in its seat, and checks the hands, the chime, the
 * doors and the fairy's coming and going. At starts the play at a chosen time of day, so the
 * expected angles can be worked out beforehand, and Angle brings a hand's rotation into one range
 * for comparing. The tests then tap, wait and restart; the lengths of the waits matter, since they
 * place the checks before, during or after the spin, the stepping out or the full hour.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ClockTests
{
    private const string Room = "children: {Clock: {extends: _TallClock, stand: [-3, -2.6]}}";
    private const string Things = "things: [ClockFairy: {in: Clock/Seat}]";

    /// <summary>
    /// The date and the zero UTC offset are fixed, so callers differ in nothing but the time of
    /// day.
    /// </summary>
    private static Playthrough At(int hour, int minute, int second = 0) =>
        Playthrough.InRoom(
            Room,
            Things,
            new RunOptions { Clock = new DateTimeOffset(2026, 3, 2, hour, minute, second, TimeSpan.Zero) }
        );

    [Fact]
    public void The_hands_show_the_time_of_day()
    {
        using var play = At(6, 30);
        play.Wait(1);
        // The hour hand turns 30 degrees an hour and the minute hand 6 a minute, both negative:
        // 6:30 gives -(6.5 * 30) = -195 and -(30 * 6) = -180.
        Assert.Equal(-195, Angle(play.Find("Clock/Dial/Hours")), 0.5f);
        Assert.Equal(-180, Angle(play.Find("Clock/Dial/Minutes")), 0.5f);
    }

    [Fact]
    public void A_tap_chimes_spins_the_hands_and_opens_the_doors_and_the_fairy_steps_out_and_flies_free()
    {
        using var play = At(14, 20);
        play.Wait(1);
        var chime = SoundClip.Find("C_F3_ClockDingDong");
        var seat = play.Find<FejaSH>();
        Assert.NotNull(seat.GetAnySnappedSnapper());

        play.Tap("Clock/Face");
        Assert.Contains(Mixer.Current.Playing, source => source.Clip == chime);
        Assert.True(play.Find<ClockClick>().IsOn());
        play.Wait(0.8f);
        // Half way through their spin the hands are far from the time, and they come back to it.
        Assert.NotEqual(-70, Angle(play.Find("Clock/Dial/Hours")), 5f);
        play.WaitUntil(() => seat.GetAnySnappedSnapper() is null, seconds: 2);
        var fairy = play.Find("ClockFairy");
        Assert.False(fairy.IsUnder(play.Find("Clock")));
        play.Wait(2);
        // Back at 14:20 the hour hand stands at -(2 + 20/60) * 30 = -70 and the minute hand at -20
        // * 6 = -120.
        Assert.Equal(-70, Angle(play.Find("Clock/Dial/Hours")), 0.5f);
        Assert.Equal(-120, Angle(play.Find("Clock/Dial/Minutes")), 0.5f);

        play.Restart();
        Assert.True(play.Find<ClockClick>().IsOn());
        Assert.False(play.Find("ClockFairy").IsUnder(play.Find("Clock")));

        // Put back into the open clock, she has the doors shut behind her.
        play.Drag("ClockFairy", to: "Clock/Seat/Reach");
        play.Wait(1.5f);
        Assert.NotNull(play.Find<FejaSH>().GetAnySnappedSnapper());
        Assert.False(play.Find<ClockClick>().IsOn());
        play.Restart();
        Assert.False(play.Find<ClockClick>().IsOn());
        Assert.NotNull(play.Find<FejaSH>().GetAnySnappedSnapper());
    }

    [Fact]
    public void Shutting_the_doors_while_she_steps_out_lets_her_go_with_her_touch_shapes_on()
    {
        using var play = At(14, 20);
        play.Wait(1);
        play.Tap("Clock/Face");
        // Half a second in, she is still on her way out, so the second tap shuts the doors in the
        // middle of that move.
        play.Wait(0.5f);
        play.Tap("Clock/Face");
        play.Wait(1);
        Assert.False(play.Find<ClockClick>().IsOn());
        var fairy = play.Find("ClockFairy");
        Assert.False(fairy.IsUnder(play.Find("Clock")));
        Assert.NotEmpty(BodyQueries.OwnedBy(fairy, PhysicsBodyType.Click));
    }

    [Fact]
    public void A_restart_while_she_steps_out_finds_her_free()
    {
        using var play = At(14, 20);
        play.Wait(1);
        play.Tap("Clock/Face");
        play.Wait(0.5f);
        play.Restart();
        play.Wait(2);
        var fairy = play.Find("ClockFairy");
        Assert.False(fairy.IsUnder(play.Find("Clock")));
        Assert.NotEmpty(BodyQueries.OwnedBy(fairy, PhysicsBodyType.Click));
    }

    [Fact]
    public void On_the_hour_the_clock_chimes_by_itself_and_its_face_rocks_also_on_arrival_in_that_minute()
    {
        using (var arrival = At(15, 0, 10))
        {
            arrival.WaitUntil(() => arrival.Find("Clock/Dial").Require<ClipPlayer>().IsPlaying, seconds: 1);
            arrival.Wait(6);
            // At 15:00 the hour hand is at -3 * 30 = -90; the few seconds played move it by well
            // under the tolerance.
            Assert.Equal(-90, Angle(arrival.Find("Clock/Dial/Hours")), 0.5f);
        }

        // The hour strikes three seconds in: after one second the dial must still be at rest, and
        // the four seconds allowed next reach past 15:00:00.
        using var play = At(14, 59, 57);
        play.Wait(1);
        Assert.False(play.Find("Clock/Dial").Require<ClipPlayer>().IsPlaying);
        play.WaitUntil(() => play.Find("Clock/Dial").Require<ClipPlayer>().IsPlaying, seconds: 4);
        Assert.Contains(Mixer.Current.Playing, source => source.Clip == SoundClip.Find("C_F3_ClockDingDong"));
    }

    [Fact]
    public void Opening_with_an_empty_nook_brings_nobody_out()
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        play.Tap("Clock/Face");
        play.Wait(1);
        Assert.True(play.Find<ClockClick>().IsOn());
        // Y is zeroed before comparing, so the place may differ in height but must not have moved
        // in X or Z.
        Assert.Equal(Vector3.Zero, play.Find("Clock/Seat/Place").LocalPosition with { Y = 0 });
    }

    /// <summary>Degrees between -360 and 0, as the clock turns its hands.</summary>
    private static float Angle(Node hand) => (hand.LocalEulerAngles.Z % 360 + 360) % 360 - 360;
}
