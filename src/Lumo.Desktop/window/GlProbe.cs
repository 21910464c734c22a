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
    private const int KeptChars = 16 << 10;
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_Grace = TimeSpan.FromSeconds(1);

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
        return Run(new ProcessStartInfo(program, arguments), s_Patience);
    }

    /// <summary>
    /// Runs a probe and reads its answer. What it prints is read as it comes, so that it never waits on a full pipe,
    /// and only its end is kept, where the answer is. One that takes too long is ended, with whatever it started.
    /// </summary>
    internal static GlProbe? Run(ProcessStartInfo start, TimeSpan patience)
    {
        start.RedirectStandardOutput = true;
        Process? probe;
        try
        {
            probe = Process.Start(start);
        }
        catch (Win32Exception)
        {
            return null;
        }
        if (probe == null)
            return null;
        using (probe)
        {
            var said = new End();
            var reading = Task.Factory.StartNew(
                () => said.ReadAll(probe.StandardOutput),
                TaskCreationOptions.LongRunning
            );
            if (!probe.WaitForExit(patience))
            {
                probe.Kill(entireProcessTree: true);
                probe.WaitForExit(s_Grace);
                return Failed($"GL, tried apart, gave no answer within {patience.TotalSeconds:0} s.");
            }
            // What it started may hold its output open after it has ended; what it said by then is its answer.
            Task.WhenAny(reading, Task.Delay(s_Grace)).Wait();
            return Read(probe.ExitCode, said.ToString());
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

    /// <summary>The last of what a process prints, in a buffer of fixed size.</summary>
    private sealed class End
    {
        private readonly char[] m_Buffer = new char[2 * KeptChars];
        private int m_Length;

        public void ReadAll(TextReader output)
        {
            var chunk = new char[4096];
            for (int read; (read = output.Read(chunk)) > 0; )
            {
                lock (m_Buffer)
                {
                    if (m_Length + read > m_Buffer.Length)
                    {
                        Array.Copy(m_Buffer, m_Length - KeptChars, m_Buffer, 0, KeptChars);
                        m_Length = KeptChars;
                    }
                    chunk.AsSpan(0, read).CopyTo(m_Buffer.AsSpan(m_Length));
                    m_Length += read;
                }
            }
        }

        public override string ToString()
        {
            lock (m_Buffer)
                return new string(m_Buffer, 0, m_Length);
        }
    }
}
