using System.Diagnostics;

namespace Lumo.Desktop.Tests;

/// <summary>The probe's process as the game meets it, played by a shell that behaves as a probe might.</summary>
public sealed class GlProbeTests : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(2);
    private readonly string m_Folder = Directory.CreateTempSubdirectory("probe").FullName;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Theory]
    [InlineData("echo software no; echo drawing through a card", null, "through a card")]
    // A driver's chatter before the answer, far more of it than is kept.
    [InlineData(
        "head -c 20000000 /dev/zero | tr '\\0' x; echo; echo software yes; echo drawing through a rasteriser",
        null,
        "through a rasteriser"
    )]
    // Ended, though something it started still holds its output open.
    [InlineData("sleep 30 & echo software no; echo drawing through a card", null, "through a card")]
    [InlineData("echo software yes; kill -SEGV $$", "GL, tried apart, ended with code 139 and no answer.", "")]
    [InlineData("exec yes", "GL, tried apart, gave no answer within 2 s.", "")]
    public void What_a_probe_says_or_how_it_fails_is_its_answer(string script, string? failure, string drawing)
    {
        var answer = Run(script);

        Assert.Equal(failure, answer?.Failure);
        Assert.Equal(drawing, answer?.Drawing);
    }

    [Fact]
    public void A_probe_that_never_answers_is_ended_with_what_it_started_and_leaves_no_process_behind()
    {
        var pids = Path.Combine(m_Folder, "pids");

        var answer = Run($"sleep 30 & echo $$ $! > '{pids}'; wait");

        Assert.Equal("GL, tried apart, gave no answer within 2 s.", answer?.Failure);
        var (probe, started) = File.ReadAllText(pids).Split(' ', StringSplitOptions.TrimEntries) switch
        {
            [var first, var second] => (first, second),
            var other => throw new InvalidDataException(string.Join(" ", other)),
        };
        // The probe is reaped by the game; what it started by whoever takes in orphans, perhaps later.
        Assert.False(Directory.Exists($"/proc/{probe}"));
        Assert.True(WaitUntilEnded(started));
    }

    [Fact]
    public void A_probe_that_floods_its_output_costs_the_game_little_memory()
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);

        var answer = Run("exec yes");

        Assert.NotNull(answer?.Failure);
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.True(allocated < 64 << 20, $"{allocated >> 20} MB allocated while the probe ran");
    }

    private static GlProbe? Run(string script) =>
        GlProbe.Run(new ProcessStartInfo("/bin/sh", ["-c", script]), s_Patience);

    private static bool WaitUntilEnded(string pid)
    {
        for (int i = 0; i < 100; i++)
        {
            if (!File.Exists($"/proc/{pid}/stat") || File.ReadAllText($"/proc/{pid}/stat").Split(") ")[^1][0] == 'Z')
                return true;
            Thread.Sleep(50);
        }
        return false;
    }
}
