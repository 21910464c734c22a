using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Lumo.Desktop;

/// <summary>
/// What GL draws with here, asked of the game's own program in a process of its own. A GL driver that is loaded stays
/// loaded, and one that draws in software brings its compiler and a thread for each core, which the game would then
/// carry for nothing, as it leaves such a GL for the CPU canvas. Asked apart, the driver goes with the process that
/// tried it, and a driver that crashes takes only that process with it.
/// </summary>
internal sealed record GlProbe(bool InSoftware, string Drawing, string? Failure)
{
    /// <summary>The game's program started with this alone answers the question and ends.</summary>
    public const string Option = "--probe-gl";

    private const string SoftwareKey = "software ";
    private const string DrawingKey = "drawing ";
    private const string FailureKey = "failure ";
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Null where it is not asked: only on Linux is a GL drawn in software common (elsewhere a second process of the
    /// game would only show itself for a moment, in a Mac's Dock), and only the game's own program can answer.
    /// </summary>
    public static GlProbe? Ask()
    {
        var entry = Assembly.GetEntryAssembly();
        if (
            !OperatingSystem.IsLinux()
            || Environment.ProcessPath is not { } program
            || entry != typeof(GlProbe).Assembly
        )
            return null;
        // Built, the game may be run by the dotnet host, which must be given its assembly.
        string[] arguments =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [entry.Location, Option] : [Option];
        Process? probe;
        try
        {
            probe = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true });
        }
        catch (Win32Exception)
        {
            return null;
        }
        if (probe == null)
            return null;
        using (probe)
        {
            var said = probe.StandardOutput.ReadToEndAsync();
            // Its output may outlive it a moment, though not for long: whatever it started could hold it open.
            if (!probe.WaitForExit(s_Patience) || !said.Wait(TimeSpan.FromSeconds(1)))
            {
                probe.Kill();
                return Failed($"GL, tried apart, gave no answer within {s_Patience.TotalSeconds:0} s.");
            }
            return Read(probe.ExitCode, said.Result);
        }
    }

    /// <summary>The answer in what the probe printed and how it ended; a driver may print lines of its own among them.</summary>
    public static GlProbe Read(int exitCode, string printed)
    {
        var lines = printed.Split('\n', StringSplitOptions.TrimEntries);
        string? Said(string key) =>
            lines.LastOrDefault(line => line.StartsWith(key, StringComparison.Ordinal))?[key.Length..];
        return (exitCode, Said(SoftwareKey), Said(DrawingKey), Said(FailureKey)) switch
        {
            (0, "yes", { } drawing, null) => new GlProbe(true, drawing, null),
            (0, "no", { } drawing, null) => new GlProbe(false, drawing, null),
            (not 0, _, _, { } failure) => Failed(failure),
            _ => Failed($"GL, tried apart, ended with code {exitCode} and no answer."),
        };
    }

    /// <summary>In the probe's process: makes GL as the game would, on a hidden window, and prints what it draws with.</summary>
    public static int Answer(TextWriter output)
    {
        try
        {
            using var sdl = new Sdl();
            using var window = Window.WithGl(() => GlWindow.Create(fullScreen: false, hidden: true));
            output.WriteLine($"{SoftwareKey}{(window.DrawsInSoftware ? "yes" : "no")}");
            output.WriteLine($"{DrawingKey}{window.Drawing}");
            return 0;
        }
        catch (SdlException failure)
        {
            output.WriteLine($"{FailureKey}{failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static GlProbe Failed(string why) => new(false, "", why);
}
