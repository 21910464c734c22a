/*
 * Starts the whole game and checks what it remembers between runs, and how often it reports low
 * memory. Both tests count entries in the play log, which carries on over a restart.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class StartUpTests
{
    private const string LowMemory = "Low memory callback was called by the system.";

    [Fact]
    public void The_first_run_is_told_from_the_next_and_the_version_is_kept()
    {
        using var play = Playthrough.Game();
        // Start-up needs a step before its results can be read.
        play.Step();
        Assert.True(StartManager.Instance.IsFirstTime());
        Assert.Single(play.Log, entry => entry.Message == "first time started");
        Assert.Equal(Platform.Version, Prefs.GetString("ApplicationVersion"));

        play.Restart();
        play.Step();
        Assert.False(StartManager.Instance.IsFirstTime());
        Assert.False(StartManager.Instance.IsNewVersion());
        // Still one entry after two runs, so the second run did not log it again.
        Assert.Single(play.Log, entry => entry.Message == "first time started");
    }

    [Fact]
    public void Low_memory_is_reported_once_in_ten_seconds_and_never_in_the_first_ten()
    {
        using var play = Playthrough.Game();
        play.ExpectError(LowMemory);
        play.Step();
        App.Instance.OnLowMemory();
        Assert.Equal(0, Reports());

        // The calls come at the start, just after 20 seconds, 5 seconds later and 6 more after
        // that. The first is too early, the second is reported, the third falls within ten seconds
        // of it, and the last is 11 seconds on and is reported.
        play.WaitUntil(() => Time.Real > 20, 30);
        App.Instance.OnLowMemory();
        play.Wait(5);
        App.Instance.OnLowMemory();
        Assert.Equal(1, Reports());

        play.Wait(6);
        App.Instance.OnLowMemory();
        Assert.Equal(2, Reports());

        int Reports() => play.Log.Count(entry => entry.Message == LowMemory);
    }
}
