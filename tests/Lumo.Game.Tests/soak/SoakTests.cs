/*
 * Runs seeded random play over the shipped locations and checks that the soak itself can be relied
 * on. One theory expects no fault in a location, and another plants a Saboteur in a small inline
 * room and expects the matching report. The last two tests cover a frame that hangs and the replay
 * of a recorded script. Planted and Traced build the playthroughs that are handed to a soak
 * through its Start hook.
 */
using Lumo.Engine.Content;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class SoakTests
{
    /// <summary>
    /// The seed is fixed so that a failure comes back on the next run, and the replay test needs
    /// the same one on both sides.
    /// </summary>
    private const int Seed = 1;

    public static TheoryData<string> Locations => [.. Soak.Locations(ContentSource.Shipped)];

    [Theory]
    [MemberData(nameof(Locations), DisableDiscoveryEnumeration = true)]
    public void A_child_does_no_harm_in(string location)
    {
        var result = new Soak(location, Seed, gestures: 150).Run();
        // The script is the failure message, so a failed run can be played again from the test
        // output.
        Assert.True(result.Fault == null, result.Script);
    }

    [Theory]
    [InlineData(Sabotage.Error, "planted error")]
    [InlineData(Sabotage.Exception, "planted exception")]
    [InlineData(Sabotage.NotANumber, "a pose that is not a number")]
    [InlineData(Sabotage.SavedNaN, "not a number in its Saboteur")]
    [InlineData(Sabotage.OffTheFloor, "outside every floor")]
    [InlineData(Sabotage.Untouchable, "no touch shape")]
    [InlineData(Sabotage.BehindAWall, "wholly behind")]
    [InlineData(Sabotage.BehindFurniture, "wholly behind")]
    [InlineData(Sabotage.UnderAButton, "lies for good under")]
    [InlineData(Sabotage.Lock, "the lock \"planted\"")]
    [InlineData(Sabotage.Drag, "in the dragging folder")]
    [InlineData(Sabotage.FrameKey, "the frame-rate key \"planted\"")]
    [InlineData(Sabotage.Lost, "was lost")]
    [InlineData(Sabotage.Doubled, "was doubled")]
    [InlineData(Sabotage.Grown, "changed its size")]
    [InlineData(Sabotage.Forgetful, "changed its Saboteur")]
    public void A_planted_fault_is_caught(Sabotage fault, string report)
    {
        // The report is matched by a fragment that names the particular fault, so a run that fails
        // for some other reason does not pass.
        var soak = new Soak(Playthrough.InlineLocation, Seed, gestures: 3) { Start = Planted(fault) };
        Assert.Contains(report, soak.Run().Fault);
    }

    [Fact]
    public void A_frame_that_never_ends_is_reported_with_the_script_so_far()
    {
        SoakResult? hung = null;
        new Soak(Playthrough.InlineLocation, Seed, gestures: 3)
        {
            Start = Planted(Sabotage.Hang),
            HangTime = TimeSpan.FromSeconds(1),
            OnHang = result =>
            {
                // The result is stored before the frame is released, so it is in place when Run
                // returns. If no hang is reported, hung stays null and the assertions below fail.
                hung = result;
                Saboteur.Rescue.Release();
            },
        }.Run();
        Assert.StartsWith("Hang", hung?.Fault);
        Assert.Contains("px:", hung?.Script);
    }

    [Fact]
    public void The_script_of_a_soak_plays_the_very_same_run_again()
    {
        List<string> soaked = [];
        List<string> replayed = [];
        var result = new Soak("CastleProject", Seed, gestures: 100)
        {
            Start = options => Traced(options, soaked),
        }.Run();
        // The replay gets the same seed but takes its gestures from the script, so the two traces
        // agree only if the script holds all that the soak did.
        using (var play = Traced(new RunOptions { Seed = Seed }, replayed))
            new PlayScript("soak", result.Script).Run(play, TextWriter.Null);

        // Two empty or unchanging traces would also be equal, so more than ten different dumps are
        // asked for first.
        Assert.True(soaked.Distinct().Count() > 10);
        Assert.Equal(soaked, replayed);
    }

    private static Playthrough Traced(RunOptions options, List<string> trace)
    {
        var play = Playthrough.Game(options);
        var frames = 0;
        play.Stepped += () =>
        {
            // A dump is taken on frames 100, 200, 300 and so on, which keeps the trace short yet
            // shows about where two runs part.
            if (++frames % 100 == 0)
                trace.Add(play.Dump());
        };
        return play;
    }

    // The toy lies far from the first view, where the few gestures of these runs cannot undo the fault.
    private static Func<RunOptions, Playthrough> Planted(Sabotage fault) =>
        options =>
            Playthrough.InRoom(
                """
                children:
                  Screen: {active: false, at: [33, -4, -1], PhysicsSingleCircle: {bodyType: InteractionBlock, radius: 2}}
                  Dresser: {extends: _Standing, art: hall#backdrop, stand: [33, -4.9], active: false}
                """,
                "things: [Toy: [33, -4]]",
                options,
                ("toy.templates.yaml", $"Prefabs/Test/Toy: {{extends: Things/_Loose, Saboteur: {{fault: {fault}}}}}")
            );
}
