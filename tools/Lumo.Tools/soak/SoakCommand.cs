/*
 * Plays one soak in this process or several in child processes. The action pairs every seed with
 * every location; a single pair goes to RunHere, more go to RunApart, which starts this same
 * command once for each pair, so that each child takes the RunHere path. Report prints the result
 * and gives the exit code, and the parent counts failures by the children's exit codes. StartOf
 * passes options on by the names of the fields declared here.
 */
using System.CommandLine;
using System.Diagnostics;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>The verb "soak": one soak in this process, or many in a process each.</summary>
public sealed class SoakCommand : Command
{
    private readonly Option<string> m_Location = new("--location")
    {
        Description = "The location to play in; every one when left out.",
        HelpName = "NAME",
    };
    private readonly Option<int> m_Seed = Count("--seed", "The seed of all chance.", 1);
    /// <summary>
    /// Counts up from --seed: --seed 5 --seeds 3 plays 5, 6 and 7.
    /// </summary>
    private readonly Option<int> m_Seeds = Count("--seeds", "How many seeds to play, counting up.", 1);
    private readonly Option<int> m_Gestures = Count("--gestures", "The length of each soak.", 1000);
    private readonly Option<int> m_Jobs = Count("--jobs", "How many soaks run at once.", Environment.ProcessorCount);
    private readonly Option<DirectoryInfo> m_Scripts = new("--scripts")
    {
        Description = "Write the scripts of failed soaks here, and do not print them.",
        HelpName = "DIR",
    };

    public SoakCommand()
        : base("soak", "Plays as a small child would, and fails with a script that reproduces any harm.")
    {
        foreach (var option in new Option[] { m_Location, m_Seed, m_Seeds, m_Gestures, m_Jobs, m_Scripts })
            Options.Add(option);
        // The seed is not among these, so zero and negative seeds are accepted.
        foreach (var count in new[] { m_Seeds, m_Gestures, m_Jobs })
            count.Validators.Add(given =>
            {
                if (given.GetValueOrDefault<int>() < 1)
                    given.AddError($"{count.Name} must be at least 1.");
            });
        SetAction(given =>
        {
            // Listing the locations starts a runtime on the shipped content, which a given
            // location spares. Soak.Locations disposes it before returning, so it is gone when a
            // soak starts here.
            var locations = given.GetValue(m_Location) is { } one ? [one] : Soak.Locations(ContentSource.Shipped);
            var seeds = Enumerable.Range(given.GetValue(m_Seed), given.GetValue(m_Seeds));
            // Goes through all locations with one seed before the next: 2 seeds and 3 locations
            // make 6 runs.
            var runs = seeds.SelectMany(seed => locations.Select(location => (location, seed))).ToList();
            return runs is [var only] ? RunHere(given, only.location, only.seed) : RunApart(given, runs);
        });
    }

    private static Option<int> Count(string name, string description, int usual) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
        };

    /// <summary>
    /// On a hang Run does not return, so the callback reports from the timer's thread and ends the
    /// process with the failure code. The script is thus still written.
    /// </summary>
    private int RunHere(ParseResult given, string location, int seed) =>
        Report(
            given,
            new Soak(location, seed, given.GetValue(m_Gestures))
            {
                OnHang = result => Environment.Exit(Report(given, result)),
            }.Run()
        );

    /// <summary>
    /// Returns the exit code, 0 for a pass and 1 for a fault. The verdict comes after the script,
    /// as the last line.
    /// </summary>
    private int Report(ParseResult given, SoakResult result)
    {
        var output = given.InvocationConfiguration.Output;
        var run = $"{result.Location} seed {result.Seed}";
        if (result.Fault == null)
        {
            output.WriteLine($"{run}: passed");
            return 0;
        }
        if (given.GetValue(m_Scripts) is { } folder)
        {
            folder.Create();
            // Named by location and seed, so a repeated failure of the same pair overwrites its
            // file.
            File.WriteAllText(Path.Combine(folder.FullName, $"{result.Location}-{result.Seed}.play"), result.Script);
        }
        else
            output.Write(result.Script);
        output.WriteLine($"{run}: FAILED after {result.Lines.Count} lines. {result.Fault}");
        return 1;
    }

    // A process holds one game at a time, and a hang or a crash then costs only its own soak.
    private int RunApart(ParseResult given, List<(string Location, int Seed)> runs)
    {
        // Several soaks finish at once. Each report goes out in one Write call, so the
        // synchronized writer keeps reports from mixing.
        var output = TextWriter.Synchronized(given.InvocationConfiguration.Output);
        var failed = 0;
        var limits = new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(m_Jobs) };
        Parallel
            .ForEachAsync(
                runs,
                limits,
                async (run, cancel) =>
                {
                    using var process = Process.Start(StartOf(given, run.Location, run.Seed))!;
                    // Read to the end before waiting for the exit: a child that fills the pipe
                    // would block, and both would wait for ever.
                    var report = await process.StandardOutput.ReadToEndAsync(cancel);
                    await process.WaitForExitAsync(cancel);
                    // A child that reaches Report prints at least its verdict, so empty output
                    // means it ended before that.
                    output.Write(report != "" ? report : $"{run.Location} seed {run.Seed}: CRASHED\n");
                    // Interlocked, since the bodies run in parallel; the plain reads below come
                    // only after Wait.
                    if (process.ExitCode != 0)
                        Interlocked.Increment(ref failed);
                }
            )
            .Wait();
        output.WriteLine($"{runs.Count - failed} of {runs.Count} soaks passed.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Gives one location and one seed and leaves out --seeds, whose default of 1 makes exactly one
    /// pair. Passing --seeds on would make the child start processes of its own. The "=" keeps a
    /// negative seed attached to its option.
    /// </summary>
    private ProcessStartInfo StartOf(ParseResult given, string location, int seed) =>
        new(
            "dotnet",
            [
                typeof(Soak).Assembly.Location,
                Name,
                $"{m_Location.Name}={location}",
                $"{m_Seed.Name}={seed}",
                $"{m_Gestures.Name}={given.GetValue(m_Gestures)}",
                .. given.GetValue(m_Scripts) is { } folder ? [m_Scripts.Name, folder.FullName] : Array.Empty<string>(),
            ]
        )
        {
            // Only the output is captured; the child's error stream goes straight to the parent's.
            RedirectStandardOutput = true,
        };
}
