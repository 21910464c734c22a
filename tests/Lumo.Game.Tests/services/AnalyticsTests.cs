/*
 * Logs events through the analytics services and reads them back as lines of the local event and
 * report files. ServiceRun starts the services and reads those files. Play time, time spent in a
 * place and the end of a visit are collected while playing, so those tests pause the run or take
 * its focus away before they read.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_and_faults_reach_the_local_file_with_names_cut_and_cleaned()
    {
        using var play = ServiceRun.Alone();
        play.ExpectError("length over 40");

        Analytics.instance.LogEvent("ą Ž", Analytics.Parameter.Create("A name", "ą b"));
        Analytics.instance.LogEvent(new string('x', 41));
        Log.Info("Hello");
        Log.Debug("Whisper");

        // In the file the event name loses its accents and its space, while the parameter's name
        // and value stay as given. 41 letters are cut to 40.
        Assert.Equal(["aZ A name=ą b", new string('x', 40)], ServiceRun.Events());
        Assert.Contains("note QX: Hello", ServiceRun.Reports());
        Assert.Contains("QX: Analytics event name length over 40", ServiceRun.Reports());
        Assert.DoesNotContain("Whisper", ServiceRun.Reports());
        // The binding's own line stands whole, and then says that nothing leaves the machine.
        var lines = play.Log.Select(entry => entry.Message).ToList();
        Assert.Contains($"Logging analytics event [{new string('x', 40)}]. It is noted in the local log only.", lines);
        // This line still shows the accented name as it was given, though the long one above is
        // already cut.
        Assert.Contains(
            "Logging analytics event [ą Ž], with params [A name -> ą b]. It is noted in the local log only.",
            lines
        );
    }

    [Fact]
    public void The_report_file_and_its_older_copy_each_keep_under_a_megabyte()
    {
        using var play = ServiceRun.Alone();
        var page = Analytics.Parameter.Create("Page", new string('x', 100_000));

        // 25 events of 100,000 characters come to about 2.5 million, more than two files of
        // 1,048,576 bytes can hold, so old text has to be dropped. A missing file counts as 0
        // bytes and fails the lower bound.
        for (var i = 0; i < 25; i++)
            Analytics.instance.LogEvent("Big", page);

        Assert.All(
            [ReportFile.Name, ReportFile.Name + ".old"],
            name => Assert.InRange(Files.ReadBytes(name)?.Length ?? 0, 500_000, 1 << 20)
        );
    }

    [Fact]
    public void An_event_before_the_services_are_up_is_dropped_with_an_error()
    {
        using var play = Playthrough.Empty();
        play.ExpectError("AnalyticsManager is not initialized yet.");

        Analytics.instance.LogEvent("Early");

        Assert.Empty(ServiceRun.Events());
    }

    [Fact]
    public void A_pause_reports_the_total_time_in_each_place_and_stops_its_clock()
    {
        using var play = ServiceRun.Alone();
        play.ExpectError("[Attic], because the place was not activated.");
        // One second passes after each call. The clock runs in the first, second and fourth, which
        // makes 3: a repeated entry does not start it afresh, and coming back adds to the earlier
        // time.
        foreach (var inside in new[] { true, true, false, true })
        {
            Analytics.instance.LogEventTimeSpent("Attic", inside);
            play.Wait(1);
        }

        play.Pause(true);

        Assert.Equal(3, double.Parse(Assert.Single(ServiceRun.Events()).Replace("C_TimeSpent Attic=", "")), 0.05);
        // The pause has already stopped the clock, so leaving now logs the error announced at the
        // top.
        Analytics.instance.LogEventTimeSpent("Attic", false);
    }

    [Fact]
    public void Touches_are_sent_in_one_batch_at_the_hundred_and_first()
    {
        using var play = ServiceRun.Alone();
        for (var i = 0; i < 100; i++)
            AnalyticsManagerLMZ.Instance.objLogEvent(i < 50 ? "Old King" : "OldKing", character: true);
        // After 100 touches the file holds only the single lines and no batch yet.
        Assert.All(ServiceRun.Events(), line => Assert.StartsWith("ObjectTouch ObjectName=Old", line));

        AnalyticsManagerLMZ.Instance.objLogEvent("Cup", character: false);
        play.Focus(false);

        // The first 101 lines are the single touches. Both spellings lose their space and are
        // counted together as OldKing=100, and the loss of focus adds no second batch.
        Assert.Equal(["Character_touch Ct_OldKing=100", "Object_touch Ot_Cup=1"], ServiceRun.Events().Skip(101));
    }

    [Fact]
    public void Play_time_adds_up_over_runs()
    {
        using var play = ServiceRun.Alone();
        play.Wait(2);
        // The first 2 seconds must be stored by the restart and the last one by the loss of focus,
        // so the sum is 3.
        play.Restart();
        play.Wait(1);
        play.Focus(false);

        Assert.Equal(3, Prefs.GetFloat("PlayTime"), 0.1);
    }

    [Fact]
    public void A_visit_reports_the_zone_looked_at_when_the_flag_is_on()
    {
        var options = ServiceRun.Options(tuned: """{"AnalyticsZones": true}""");
        const string Room = "children: {Attic: {layer: GamePlayZone, GamePlayZone: , BoxCollider: {size: [20, 10]}}}";
        using var play = Playthrough.InRoom(Room, "things:", options);
        // A short loss of focus at the start must not count as another visit: the lines expected
        // below may appear only once.
        play.Focus(false);
        play.Focus(true);
        play.Wait(2.5f);

        play.PressKey(Key.Back);
        play.WaitUntil(() => StateManager.Instance.GetState() is not GamePlayState);
        play.Wait(1);
        play.Focus(false);

        string[] expected = ["EnterWorld_Inline", "screen_view GamePlay=Attic", "ExitWorldNoShiping", "ExitWorld"];
        Assert.All(expected, line => Assert.Single(ServiceRun.Events(), line));
        // Only the start is compared, as the time spent depends on how long leaving takes.
        Assert.Contains(ServiceRun.Events(), line => line.StartsWith("Zone_time_second_pass Zt_Attic="));
        Assert.Equal("screen_view GamePlay=None", ServiceRun.Events().Last(line => line.StartsWith("screen_view")));
    }
}
