using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Tools;

/// <summary>What a soak played, and the fault that ended it, if any.</summary>
public sealed record SoakResult(string Location, int Seed, IReadOnlyList<string> Lines, string? Fault)
{
    /// <summary>A script for <c>play</c>, with the seed and the fault as comments.</summary>
    public string Script =>
        string.Join(
            '\n',
            [
                $"# Replay with: play FILE --seed {Seed}",
                .. Lines,
                .. Fault?.Split('\n').Select(line => $"# {line}") ?? [],
                "",
            ]
        );
}

/// <summary>
/// Lets a <see cref="Child"/> loose in a location and watches for harm. Everything done to the game is a line of a
/// play script, and the checks only read, so the script gives the very same run again.
/// </summary>
public sealed class Soak(string location, int seed, int gestures)
{
    private const int GesturesBetweenRests = 50;

    private readonly List<string> m_Lines = [];
    private Playthrough m_Play = null!;

    /// <summary>Starts the game; by default just as <c>play</c> does.</summary>
    public Func<RunOptions, Playthrough> Start { get; init; } = Playthrough.Game;

    /// <summary>How long, by the wall clock, one frame may take.</summary>
    public TimeSpan HangTime { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>Called on another thread when a frame never ends. Nothing but the end of the process can stop one.</summary>
    public Action<SoakResult> OnHang { get; init; } = result => Environment.FailFast(result.Script);

    public static List<string> Locations(ContentSource content)
    {
        using var run = new Runtime(new Host { Content = content });
        return [.. new ContentSurvey().Locations().Select(scene => scene.Path)];
    }

    public SoakResult Run()
    {
        using var watchdog = new Timer(_ => OnHang(Result($"Hang: a frame has taken {HangTime.TotalSeconds} s.")));
        var saves = new SaveLedger(new MemoryFileStore());
        try
        {
            m_Play = Start(new RunOptions { Seed = seed, Files = saves });
            m_Play.Stepped += Rewind;
            m_Play.Stepped += saves.CompareOnArrival;
            Rewind();
            PlayOut();
            m_Play.Dispose();
            return Result(null);
        }
        catch (Exception failure)
        {
            m_Play?.Abandon();
            return Result(PlayScript.IsExpected(failure) ? failure.Message : failure.ToString());
        }

        void Rewind() => watchdog.Change(HangTime, Timeout.InfiniteTimeSpan);
    }

    private void PlayOut()
    {
        var child = new Child(location, seed, Say);
        Say($"enter {location}");
        for (var done = 1; done <= gestures; done++)
        {
            child.Act();
            if (done % GesturesBetweenRests != 0 && done != gestures)
                continue;
            child.LetGo();
            Rest.Await(WaitASecond);
            Reach.RequireForAll(WaitASecond);
        }
        Say("restart");

        void WaitASecond() => Say("wait 1");
    }

    private void Say(string line)
    {
        lock (m_Lines)
            m_Lines.Add(line);
        PlayScript.RunLine(line, m_Play, TextWriter.Null);
    }

    private SoakResult Result(string? fault)
    {
        lock (m_Lines)
            return new SoakResult(location, seed, [.. m_Lines], fault);
    }
}
