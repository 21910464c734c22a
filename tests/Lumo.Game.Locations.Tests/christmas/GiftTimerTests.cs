/*
 * Drives a wishing post's countdown in a played room whose clock the tests set by hand. Post
 * builds the room with a start and a target offset in minutes, and InitTimer fixes both times from
 * the clock as it stands at that call. A restart then loads the post again from what was saved, so
 * the views and the timer can be checked against a clock moved to a chosen instant. The node and
 * the timer are looked up by path at each use, because a restart comes between many of the steps.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Engine.Ui;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GiftTimerTests
{
    /// <summary>
    /// The one-hour offset matters: the time zone test takes it off the target to get UTC.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 12, 24, 12, 0, 0, TimeSpan.FromHours(1));

    /// <summary>A wishing post whose present comes after the given minutes, counted from the given start.</summary>
    private static Playthrough Post(double start = 0, double target = 3) =>
        Playthrough.InRoom(
            $"children: {{Post: {{extends: Market/_WishPost, stand: [0, -3.5], GiftBoxTimer: {{startMinuteOffset: {start}, targetMinuteOffset: {target}}}}}}}",
            "things: []",
            new RunOptions { Clock = Noon }
        );

    private static GiftBoxTimer Timer(Playthrough play) => play.Find<GiftBoxTimer>("Post");

    private static bool Shows(Playthrough play, string part) => play.Find("Post/" + part).ActiveSelf;

    [Fact]
    public void A_timer_never_started_shows_its_present_at_once_and_a_started_one_counts_down_to_it_over_restarts()
    {
        using var play = Post();
        Assert.True(Shows(play, "Present") && Shows(play, "Lights") && !Shows(play, "Board"));

        // Taken before InitTimer, so that the later clock settings are counted from the moment the
        // countdown began.
        var started = play.Clock;
        Timer(play).InitTimer();
        play.Restart();
        Assert.False(Shows(play, "Present"));
        Assert.True(Shows(play, "Board") && Shows(play, "Glow"));
        // A little over a second lets the board's text be written: 3:00 less 1.1 seconds reads
        // about 02:58.
        play.Wait(1.1f);
        Assert.Matches("^02:5[0-9]$", play.Find<WorldText>("Post/Board/Text").Text);

        play.Restart();
        // Half a minute is left at 2.5 of 3 minutes, and the wait takes it to about 00:28.
        play.Clock = started.AddMinutes(2.5);
        play.Wait(1.1f);
        Assert.Matches("^00:2[0-9]$", play.Find<WorldText>("Post/Board/Text").Text);
        // The target instant itself is enough for the present, and one frame is enough to show it.
        play.Clock = started.AddMinutes(3);
        play.Step();
        Assert.True(Shows(play, "Present") && Shows(play, "System") && !Shows(play, "Board"));

        play.Tap("Post/Present/Touch");
        play.Wait(1);
        Assert.Single(play.FindAll("MarketGift"));
    }

    [Fact]
    public void A_countdown_started_early_shows_first_hides_until_its_start_and_then_counts()
    {
        // 0.05 minutes is 3 seconds, so the countdown is set up but not yet due to begin.
        using var play = Post(start: 0.05, target: 1);
        Timer(play).InitTimer();
        play.Restart();
        var controller = play.Find<GiftBoxStateController>("Post");
        Assert.True(Shows(play, "Board"));

        // The board seen at first is gone after about a second, with some two seconds still to go
        // before the start.
        play.Wait(1.05f);
        Assert.False(Shows(play, "Board") || Shows(play, "Present"));
        Assert.False(controller.IsLaunched);

        play.WaitUntil(() => controller.IsLaunched, 4);
        // Launching does not bring the board back in the same moment; it is up about a second
        // later.
        Assert.False(Shows(play, "Board"));
        play.Wait(1.05f);
        Assert.True(Shows(play, "Board"));
    }

    [Fact]
    public void Times_are_kept_as_instants_so_a_change_of_time_zone_moves_neither_start_nor_target()
    {
        using var play = Post();
        Timer(play).InitTimer();
        var target = Timer(play).TargetTime;
        // The target is a local time at +1, so about 12:03 becomes 11:03 UTC.
        var utc = target - Noon.Offset;

        play.Restart();
        // ToOffset keeps the instant and changes the wall clock, from 12:00 to 06:00. The target
        // must then read about 06:03; kept as a wall time it would still say 12:03.
        play.Clock = Noon.ToOffset(TimeSpan.FromHours(-5));
        play.Restart();
        Assert.Equal(utc - TimeSpan.FromHours(5), Timer(play).TargetTime);
        Assert.False(Timer(play).IsComplete());
    }

    [Fact]
    public void A_countdown_across_a_change_of_clock_runs_its_full_length_whether_or_not_the_game_restarts()
    {
        // The clocks go forward an hour at one in the morning, UTC, while a three-hour countdown runs.
        var change = new DateTimeOffset(2026, 3, 29, 1, 0, 0, TimeSpan.Zero);
        var (winter, summer) = (TimeSpan.FromHours(1), TimeSpan.FromHours(2));
        // The countdown begins at 23:30 UTC, 00:30 by the winter clock, and ends at 02:30 UTC,
        // 04:30 by the summer clock. Adding three hours to the wall time would give 03:30, an hour
        // too soon.
        var started = change.AddMinutes(-90);
        using var play = Post(target: 180);
        play.LocalOffsetAt = utc => utc < change.UtcDateTime ? winter : summer;
        play.Clock = started.ToOffset(winter);
        Timer(play).InitTimer();
        play.Restart();

        // It is now 04:00 on the wall, past that false end of 03:30, yet thirty real minutes
        // remain.
        play.Clock = started.AddMinutes(150).ToOffset(summer);
        play.Step();
        Assert.False(Timer(play).IsComplete());
        Assert.Matches("^00:29:5[0-9]$|^00:30:00$", Timer(play).GetTime());

        // The same end must hold when the times come from the save rather than from memory: not
        // complete at 179 minutes, complete at 180.
        play.Restart();
        play.Clock = started.AddMinutes(179).ToOffset(summer);
        Assert.False(Timer(play).IsComplete());
        play.Clock = started.AddMinutes(180).ToOffset(summer);
        Assert.True(Timer(play).IsComplete());
    }

    [Fact]
    public void Unset_and_unreadable_times_count_as_long_past()
    {
        using var play = Post();
        // Both keys hold the text "0" for a timer that was never started.
        play.Find("Post").DestroyNow();
        Assert.Equal(("0", "0"), (Prefs.GetString("1221_HStartTime"), Prefs.GetString("1221_HTargetTime")));
        // Text that cannot be read as a time gives the default target, which lies before any clock
        // setting here, so the timer counts as complete.
        Prefs.SetString("1221_HTargetTime", "soon");
        Prefs.Save();
        play.Restart();
        Assert.True(Timer(play).IsComplete());
        Assert.Equal(default, Timer(play).TargetTime);
    }

    [Theory]
    // Half a second more than the time shown, as the clock runs on by a frame before the count is taken.
    [InlineData(65.0583, "05:03", "01:05:03")]
    [InlineData(1445.0083, "05:00", "00:05:00")]
    public void The_countdown_shows_minutes_and_seconds_and_the_long_form_hours_too(
        double minutes,
        string shortForm,
        string longForm
    )
    {
        using var play = Post(target: minutes);
        Timer(play).InitTimer();
        play.Step();
        // 65.0583 minutes is 1:05:03 and a half, and the short form drops the hour. 1445.0083
        // minutes is a day, five minutes and half a second, and the long form drops the day.
        Assert.Equal((shortForm, longForm), (Timer(play).GetTimeInSecondScope(), Timer(play).GetTime()));
    }

    [Fact]
    public void The_start_itself_is_still_too_early_and_the_target_itself_is_complete()
    {
        using var play = Post(start: 1, target: 2);
        var started = play.Clock;
        Timer(play).InitTimer();
        // The clock is set with no step after it, so the timer is asked at exactly the start and
        // later at exactly the target. Both bounds are inclusive: too early up to and including
        // the start, complete from the target on.
        play.Clock = started.AddMinutes(1);
        Assert.True(Timer(play).IsTooEarly());
        Assert.False(Timer(play).IsComplete());
        play.Clock = started.AddMinutes(2);
        Assert.True(Timer(play).IsComplete());
    }
}
