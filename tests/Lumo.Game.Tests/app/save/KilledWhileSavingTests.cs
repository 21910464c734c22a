/*
 * Plays a script that saves over and over in a separate process, kills that process after a random
 * wait, and checks that what lies on the disk can still be read. The data folder outlives the
 * rounds, so each later game starts from whatever the killed one left there. Within a round the
 * order matters: wait for the first castle file, sleep, kill, wait for the exit, and only then
 * read.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Lumo.Application;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A real game, on a real disk, killed outright while it saves over and over.</summary>
public sealed class KilledWhileSavingTests
{
    private const int Kills = 16;
    private const string Castle = "keychain-Save_CastleProject.dat";
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_game_killed_at_any_moment_of_its_saves_leaves_every_file_whole_old_or_new()
    {
        var folder = Directory.CreateTempSubdirectory("lumo-killed-");
        try
        {
            var data = Path.Combine(folder.FullName, "data");
            var script = Path.Combine(folder.FullName, "saving.play");
            File.WriteAllLines(script, SavingOverAndOver());
            var random = new Random();
            // The random source has no fixed seed, so this list, printed on failure, is the record
            // of which waits led to a broken file.
            List<int> delays = [];

            for (var kill = 0; kill < Kills; kill++)
            {
                var said = new StringBuilder();
                using var game = Start(script, data, said);
                var deadline = DateTime.UtcNow + s_Patience;
                // Only a round that starts without the file really waits here. Later rounds find
                // the earlier one's file and fall through at once, so their kill can also land
                // while the game is still starting and loading.
                while (!File.Exists(Path.Combine(data, Castle)) && !game.HasExited && DateTime.UtcNow < deadline)
                    Thread.Sleep(20);
                delays.Add(random.Next(0, 800));
                Thread.Sleep(delays[^1]);
                // A game that had already ended would make the kill prove nothing, so its own
                // output is shown instead.
                Assert.False(game.HasExited, $"The game ended by itself: {said}");
                game.Kill(); // SIGKILL: nothing of the game runs after it.
                game.WaitForExit();

                var files = Directory.GetFiles(data, "keychain-*.dat");
                Assert.Contains(Path.Combine(data, Castle), files);
                foreach (var file in files)
                    Assert.True(IsWhole(file), $"{file} is not whole after waits of {string.Join(", ", delays)} ms");
                Assert.Empty(Directory.GetFiles(data, "*.damaged*"));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool IsWhole(string file)
    {
        try
        {
            // Text that parses but carries no version counts as broken too.
            return RecordJson.Read<SaveData>(File.ReadAllText(file)).Version is { Length: > 0 };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Each focus loss saves all four files; now and then a thing moves, so that new files differ from old.
    private static IEnumerable<string> SavingOverAndOver()
    {
        yield return "enter CastleProject floor 1 x -21.5";
        for (var i = 0; i < 2000; i++)
        {
            // At i = 0 the thing goes to -20.5, at 20 to -23, at 40 back again, with twenty saves
            // after each move.
            if (i % 20 == 0)
                yield return i % 40 == 0 ? "drag Tumbler to -20.5,10" : "drag Tumbler to -23,10";
            yield return "focus off";
            yield return "focus on";
        }
    }

    // The tools run from their own build, beside this one: here they would find these tests among their assemblies.
    private static string ToolsBuilt()
    {
        // From X/Lumo.Game.Tests/debug this makes X/Lumo.Tools/debug plus the tools' assembly
        // name, so both projects must be built into sibling folders of the same name.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(
            here.Parent!.Parent!.FullName,
            "Lumo.Tools",
            here.Name,
            Path.GetFileName(typeof(PlayCommand).Assembly.Location)
        );
    }

    private static Process Start(string script, string data, StringBuilder said)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in new[] { ToolsBuilt(), "play", script, "--data-dir", data })
            start.ArgumentList.Add(argument);
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) => said.AppendLine(line.Data);
        game.ErrorDataReceived += (_, line) => said.AppendLine(line.Data);
        // Both streams are drained as the game runs, since a full pipe would block it in the
        // middle of writing.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }
}
