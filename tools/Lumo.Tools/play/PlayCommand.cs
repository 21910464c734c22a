/*
 * Turns the command line into one run of a gesture script without a window. The constructor
 * declares the argument and options and sets the action, which parses the whole script, builds the
 * RunOptions, starts a Playthrough and runs the steps on it. The exit code is 0 when the steps run
 * through, and 1 on a failure that PlayScript.IsExpected accepts, whose message goes to the error
 * writer. Other exceptions are not caught here.
 */
using System.CommandLine;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Tools;

/// <summary>The verb "play": runs a script of gestures without a window.</summary>
public sealed class PlayCommand : Command
{
    public PlayCommand()
        : base("play", "Runs a script of gestures, and fails on any error in the log.")
    {
        var script = new Argument<string>("SCRIPT")
        {
            Description = "A text file of gestures, or - for standard input.",
        };
        var data = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Keep saves here, not in memory.",
            HelpName = "DIR",
        };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", HelpName = "N" };
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to start in.",
            HelpName = "NAME",
            DefaultValueFactory = _ => Startup.FirstScene,
        };
        // A missing folder is refused while the command line is parsed, so the action never sees
        // one.
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "Another content folder.",
            HelpName = "DIR",
        }.AcceptExistingOnly();
        var clock = new Option<DateTimeOffset?>("--clock")
        {
            Description = "The wall clock at the first frame, such as 2026-12-24T09:00Z.",
            HelpName = "TIME",
        };
        var verbose = new Option<bool>("--log") { Description = "Print the whole log, not only its warnings." };

        Arguments.Add(script);
        foreach (var option in new Option[] { data, seed, scene, content, clock, verbose })
            Options.Add(option);
        SetAction(given =>
        {
            var (output, errors) = (given.InvocationConfiguration.Output, given.InvocationConfiguration.Error);
            try
            {
                // Parsed before the store and the game are made, so a slip in the script costs no
                // start.
                var steps = Read(given.GetRequiredValue(script));
                // Null without --data-dir, which using allows. Declared before the playthrough, so
                // it is disposed after it and outlives the game.
                using var disk = given.GetValue(data) is { } folder ? new DiskFileStore(folder.FullName) : null;
                var options = new RunOptions
                {
                    Seed = given.GetValue(seed),
                    Clock = given.GetValue(clock) ?? new RunOptions().Clock,
                    Files = disk,
                    Content = given.GetValue(content) is { } other ? ContentSource.Folder(other.FullName) : null,
                    Log = entry =>
                    {
                        // The log goes to the error writer, which keeps it apart from what a dump
                        // step writes to the output.
                        if (given.GetValue(verbose) || entry.Severity == Severity.Warning)
                            errors.WriteLine(entry);
                    },
                };
                using var play = Playthrough.Scene(given.GetRequiredValue(scene), options);
                steps.Run(play, output);
                return 0;
            }
            catch (Exception failure) when (PlayScript.IsExpected(failure))
            {
                errors.WriteLine(failure.Message);
                return 1;
            }
        });
    }

    /// <summary>
    /// The first argument is the name that error messages begin with, as in "input:3: ...".
    /// </summary>
    private static PlayScript Read(string path) =>
        path == "-" ? new PlayScript("input", Console.In.ReadToEnd()) : new PlayScript(path, File.ReadAllText(path));
}
