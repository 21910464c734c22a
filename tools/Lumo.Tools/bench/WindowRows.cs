using System.Diagnostics;
using System.Globalization;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;

namespace Lumo.Tools;

/// <summary>
/// The rows measured in the real window, on a virtual display of 1280x720 drawn by software GL. The game reports its
/// own frames through its developer option "--frame-times".
/// </summary>
internal sealed class WindowRows : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WanderingSeed = 20;

    /// <summary>
    /// How long the mouse plays for the memory row unless told: the window's memory climbs as locations are first seen,
    /// and levels off only between the tenth and the fifteenth minute.
    /// </summary>
    public static readonly TimeSpan WanderingTime = TimeSpan.FromMinutes(15);

    private readonly Game m_Built;
    private readonly Game? m_Published;
    private readonly Process m_Display;
    private readonly string m_DisplayName;
    private int m_Runs;
    private readonly string m_Folder = Directory.CreateTempSubdirectory("lumo-bench").FullName;

    private WindowRows(Game built, Game? published, Process display, string name) =>
        (m_Built, m_Published, m_DisplayName, m_Display) = (built, published, name, display);

    /// <summary>
    /// Builds the window in Release, and when asked publishes it too, compiled ahead as it is given to a child, into a
    /// folder of its own; then opens a virtual display for them.
    /// </summary>
    public static WindowRows Open(bool publish)
    {
        var root = Path.GetDirectoryName(ContentSource.ShippedFolder)!;
        var project = Path.Combine(root, "src", "Lumo.Desktop");
        Run("dotnet", ["build", "-c", "Release", "--nologo", "-v", "q", project], "building the window");
        var built = Path.Combine(root, "artifacts", "bin", "Lumo.Desktop", "release", "Lumo.Desktop.dll");
        if (!File.Exists(built))
            throw new BenchException($"The window was built, but {built} is missing.");
        Game? published = null;
        if (publish)
        {
            var folder = Path.Combine(root, "artifacts", "bench", "published");
            Run(
                "dotnet",
                ["publish", "-c", "Release", "--use-current-runtime", "--nologo", "-v", "q", "-o", folder, project],
                "publishing the window"
            );
            var program = Path.Combine(folder, OperatingSystem.IsWindows() ? "Lumo.Desktop.exe" : "Lumo.Desktop");
            if (!File.Exists(program))
                throw new BenchException($"The window was published, but {program} is missing.");
            published = new Game(program, []);
        }
        var display =
            Process.Start(
                new ProcessStartInfo(
                    "Xvfb",
                    ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"]
                )
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            ) ?? throw new BenchException("Xvfb did not start.");
        var number = display.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
            throw new BenchException("Xvfb gave no display.");
        return new WindowRows(new Game("dotnet", [built]), published, display, $":{number.Trim()}");
    }

    /// <summary>
    /// The time to the title, of the game as built and of the game as published; the published one is what a child is
    /// given, so it is the one held against the target. Their runs take turns, so that the machine's load falls on both.
    /// </summary>
    public Row Start()
    {
        var published = m_Published ?? throw new BenchException("The window was not published.");
        List<double> built = [],
            given = [];
        for (int i = 0; i < 5; i++)
        {
            built.Add(SecondsToTitle(m_Built));
            given.Add(SecondsToTitle(published));
        }
        var (asBuilt, asGiven) = (Sample.Of(built), Sample.Of(given));
        return new Row(
            "start",
            "process start to the title's first frame, in the window, as published (compiled ahead) and as built",
            $"published median {asGiven.Median:0.00} s, max {asGiven.Max:0.00} s; built median {asBuilt.Median:0.00} s, max {asBuilt.Max:0.00} s ({asGiven.Count} each)",
            "1.5 s published",
            asGiven.Median <= 1.5
        )
        {
            Figures = asGiven.Figures("published ").Concat(asBuilt.Figures("built ")).ToDictionary(),
        };
    }

    private double SecondsToTitle(Game game)
    {
        var frames = Play(game, [], NewFolder(), _ => Thread.Sleep(8000)).Frames;
        var first = frames.FindIndex(frame => frame.OnTitle);
        return first >= 0 ? frames[first].Since : throw new BenchException("The title never showed in the window.");
    }

    /// <summary>
    /// How much of the machine the published game takes when nobody touches it: its process's CPU time per second
    /// over 15 s, on the title and on the busiest floor, drawn by software GL and on the CPU canvas.
    /// </summary>
    public Row Rest(Survey survey)
    {
        var published = m_Published ?? throw new BenchException("The window was not published.");
        var busiest = survey.Busiest;
        var data = NewFolder();
        using (var store = new DiskFileStore(data))
        using (Playthrough.In(busiest.Location, busiest.Floor, x: 0, new RunOptions { Files = store })) { }
        Dictionary<string, double> cores = [];
        Dictionary<string, double> resident = [];
        foreach (
            var (drawing, way) in new[]
            {
                (Drawing.Given, "software GL"),
                (Drawing.Cpu, "no GL"),
                (Drawing.Gl, "forced GL"),
            }
        )
        {
            (cores[$"title {way}"], resident[$"title {way}"]) = AtRest(
                published,
                [],
                NewFolder(),
                "changed to IntroState",
                drawing
            );
            (cores[$"floor {way}"], resident[$"floor {way}"]) = AtRest(
                published,
                ["--location", busiest.Location],
                CopyOf(data),
                "Postload for world",
                drawing
            );
        }
        // GL forced onto a software rasteriser is what the game no longer does by itself; it is shown, not held.
        var held = cores.Where(core => !core.Key.EndsWith("forced GL", StringComparison.Ordinal)).ToList();
        return new Row(
            "rest",
            $"CPU time per second of the published game's process (and its resident memory), 15 s untouched, on the title and on {busiest}, with software GL (which the game leaves for the CPU canvas) and without GL; beside them GL forced onto the software rasteriser",
            string.Join("; ", cores.Select(core => $"{core.Key} {core.Value:0.00} cores, {resident[core.Key]:0} MB")),
            "0.5 cores each, GL forced aside",
            held.All(core => core.Value <= 0.5)
        )
        {
            Figures = cores.Concat(resident.Select(mb => KeyValuePair.Create($"{mb.Key} MB", mb.Value))).ToDictionary(),
        };
    }

    /// <summary>The cores a game took over 15 s untouched, and its resident memory at their end in MB.</summary>
    private (double Cores, double Megabytes) AtRest(
        Game game,
        string[] options,
        string data,
        string shown,
        Drawing drawing
    )
    {
        const double Seconds = 15;
        double cores = 0;
        double megabytes = 0;
        Play(
            game,
            options,
            data,
            running =>
            {
                WaitForLog(data, shown, running);
                // Past what a start does once: loading, the first rasters, the compiler's last methods.
                Thread.Sleep(4000);
                running.Refresh();
                var before = running.TotalProcessorTime;
                var clock = Stopwatch.StartNew();
                Thread.Sleep(TimeSpan.FromSeconds(Seconds));
                running.Refresh();
                cores = (running.TotalProcessorTime - before).TotalSeconds / clock.Elapsed.TotalSeconds;
                megabytes = running.WorkingSet64 / (1024.0 * 1024.0);
            },
            drawing
        );
        return (cores, megabytes);
    }

    /// <summary>
    /// The published game's resident memory, once a second, while a mouse plays in it at random from the title on:
    /// taps, drags and holds anywhere, and now and then the map's button, so that it travels too.
    /// </summary>
    public WindowMemory Wandering(TimeSpan time)
    {
        var published = m_Published ?? throw new BenchException("The window was not published.");
        var data = NewFolder();
        var chance = new Random(WanderingSeed);
        List<(double Seconds, double Megabytes)> curve = [];
        Play(
            published,
            [],
            data,
            running =>
            {
                WaitForLog(data, "changed to IntroState", running);
                var clock = Stopwatch.StartNew();
                for (var sampled = TimeSpan.Zero; clock.Elapsed < time; )
                {
                    RunXdotool(Gesture(chance));
                    if (running.HasExited)
                        throw new BenchException("The window ended while it was played.");
                    if (clock.Elapsed - sampled < TimeSpan.FromSeconds(1))
                        continue;
                    sampled = clock.Elapsed;
                    running.Refresh();
                    curve.Add((sampled.TotalSeconds, running.WorkingSet64 / (1024.0 * 1024.0)));
                }
            },
            Drawing.Given,
            timed: false
        );
        var log = File.ReadAllText(Path.Combine(data, "game.log"));
        var entered = log.Split('\n')
            .Count(line =>
                line.Contains("Postload for world", StringComparison.Ordinal)
                && line.EndsWith("finished", StringComparison.Ordinal)
            );
        return new WindowMemory(
            curve,
            entered,
            log.Contains("Drawing on the CPU", StringComparison.Ordinal) ? "the CPU canvas" : "GL"
        );
    }

    /// <summary>One thing a child might do, as xdotool's steps: mostly on the picture, sometimes the map's button.</summary>
    private static List<string> Gesture(Random chance)
    {
        (int X, int Y) Anywhere() => (chance.Next(8, Width - 8), chance.Next(8, Height - 8));
        var (x, y) = Anywhere();
        List<string> steps = [];
        switch (chance.Next(20))
        {
            case < 2:
                // The map's button, in the top left corner of every location. The back key is left alone: on the
                // title it offers to quit, and a random click might accept.
                steps.AddRange(["mousemove", "68", "68", "click", "1"]);
                break;
            case < 8:
                var (toX, toY) = Anywhere();
                steps.AddRange(["mousemove", $"{x}", $"{y}", "mousedown", "1"]);
                for (int step = 1; step <= 20; step++)
                    steps.AddRange([
                        "sleep",
                        "0.016",
                        "mousemove",
                        $"{x + (toX - x) * step / 20}",
                        $"{y + (toY - y) * step / 20}",
                    ]);
                steps.AddRange(["mouseup", "1"]);
                break;
            case < 10:
                steps.AddRange(["mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", "1", "mouseup", "1"]);
                break;
            default:
                steps.AddRange(["mousemove", $"{x}", $"{y}", "click", "1"]);
                break;
        }
        steps.AddRange(["sleep", $"{0.2 + chance.NextDouble() * 0.6:0.00}"]);
        return steps;
    }

    /// <summary>The busiest floor, scrolled with the mouse and then left to rest; gives the rows of drawing and of whole frames.</summary>
    public (Row Drawing, Row Window) Scrolling(Survey survey)
    {
        var busiest = survey.Busiest;
        var grip = ScrollingGrip(busiest);
        var data = NewFolder();
        using (var store = new DiskFileStore(data))
        using (Playthrough.In(busiest.Location, busiest.Floor, x: 0, new RunOptions { Files = store })) { }
        (double From, double To) scrolled = default;
        double rested = 0;
        var result = Play(
            m_Built,
            ["--location", busiest.Location],
            data,
            game =>
            {
                WaitForLog(data, "Postload for world", game);
                Thread.Sleep(4000);
                scrolled.From = Since(game);
                var (x, y) = ((int)grip.X, Height - (int)grip.Y);
                var until = Stopwatch.StartNew();
                for (int stroke = 0; until.Elapsed.TotalSeconds < 8; stroke++)
                {
                    int way = stroke % 2 == 0 ? -1 : 1;
                    List<string> steps = ["mousemove", $"{x}", $"{y}", "mousedown", "1"];
                    for (int step = 1; step <= 30; step++)
                        steps.AddRange(["sleep", "0.016", "mousemove", $"{x + way * step * 15}", $"{y}"]);
                    steps.AddRange(["mouseup", "1"]);
                    RunXdotool(steps);
                }
                scrolled.To = Since(game);
                Thread.Sleep(4000);
                rested = Since(game);
            }
        );
        var during = result.Frames.Where(frame => frame.Since > scrolled.From && frame.Since < scrolled.To).ToList();
        var whole = Sample.Of(during.Select(frame => frame.Milliseconds));
        var slowest = during.MaxBy(frame => frame.Milliseconds)!;
        var slow = during.Where(frame => frame.Milliseconds > 50).ToList();
        var engine = Sample.Of(
            result
                .Frames.Where(frame => frame.Since > rested - 2.5 && frame.Since < rested - 0.5)
                .Select(frame => frame.Drawing)
        );
        var bare = Sample.Of(result.Bare);
        double ratio = engine.Median / bare.Median;
        var drawing = new Row(
            "drawing",
            $"drawing {busiest} under GL at rest, against Skia alone replaying the same calls in the same window",
            $"{ratio:0.00} times: engine {engine.Describe()}; Skia alone {bare.Describe()}",
            "at most 1.5 times",
            ratio <= 1.5
        )
        {
            Figures = new Dictionary<string, double> { ["ratio"] = ratio }
                .Concat(engine.Figures("engine "))
                .Concat(bare.Figures("bare "))
                .ToDictionary(),
        };
        var window = new Row(
            "window",
            $"whole frame in the window under Xvfb with software GL, {busiest}, while the mouse scrolls",
            $"{whole.Describe()}; {slow.Count} above 50 ms, {slow.Count(frame => frame.Collections > 0)} of them collecting garbage; the slowest spent {slowest.Events:0.#} ms on events and {slowest.Drawing:0.#} ms drawing",
            "median 16 ms, none above 50 ms",
            whole.Median <= 16 && whole.Max <= 50
        )
        {
            Figures = new Dictionary<string, double>
            {
                ["slowest events"] = slowest.Events,
                ["slowest drawing"] = slowest.Drawing,
            }
                .Concat(whole.Figures())
                .ToDictionary(),
        };
        return (drawing, window);
    }

    public void Dispose()
    {
        if (!m_Display.HasExited)
            m_Display.Kill();
        m_Display.WaitForExit();
        m_Display.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    /// <summary>A pixel where pressing and pulling sideways moves the view rather than a thing.</summary>
    private static Vector2 ScrollingGrip(FloorCount floor)
    {
        foreach (var y in new[] { 0.5f, 0.35f, 0.65f, 0.2f, 0.8f })
        foreach (var x in new[] { 0.6f, 0.75f, 0.9f })
        {
            using var play = Playthrough.In(floor.Location, floor.Floor, x: 0);
            var before = Camera.Main!.Node.Position;
            var grip = new Vector2(x, y) * new Vector2(Width, Height);
            play.Press(Spot.Pixel(grip.X, grip.Y));
            play.Move(Spot.Pixel(grip.X - 300, grip.Y));
            play.Release();
            if (Vector3.Distance(before, Camera.Main!.Node.Position) > 0.5f)
                return grip;
        }
        throw new BenchException($"No pixel of {floor} scrolls the view.");
    }

    /// <summary>A new folder holding the same files, so that each run's log is its own.</summary>
    private string CopyOf(string data)
    {
        var copy = NewFolder();
        foreach (var file in Directory.EnumerateFiles(data))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    private string NewFolder() => Directory.CreateDirectory(Path.Combine(m_Folder, $"run{++m_Runs}")).FullName;

    private (List<FrameTime> Frames, List<double> Bare) Play(
        Game game,
        string[] options,
        string data,
        Action<Process> meanwhile,
        Drawing drawing = Drawing.Gl,
        bool timed = true
    )
    {
        var times = Path.Combine(data, "frames.txt");
        string[] gl = drawing == Drawing.Gl ? ["--software-gl"] : [];
        string[] timing = timed ? ["--frame-times", times] : [];
        var start = new ProcessStartInfo(
            game.Program,
            [.. game.Arguments, "--data-dir", data, .. timing, .. gl, .. options]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = m_DisplayName;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        if (drawing == Drawing.Cpu)
            start.Environment["SDL_OPENGL_LIBRARY"] = "missing";
        using var running = Process.Start(start) ?? throw new BenchException("The window did not start.");
        try
        {
            meanwhile(running);
            Run("kill", ["-TERM", $"{running.Id}"], "asking the window to end");
            if (!running.WaitForExit(60_000))
                throw new BenchException("The window did not end within a minute of being asked to.");
        }
        finally
        {
            if (!running.HasExited)
                running.Kill();
        }
        var log = File.ReadAllText(Path.Combine(data, "game.log"));
        if ((drawing == Drawing.Gl) == log.Contains("Drawing on the CPU", StringComparison.Ordinal))
            throw new BenchException(
                drawing == Drawing.Gl ? "The window could not draw with GL." : "The window drew with GL."
            );
        if (!timed)
            return ([], []);
        if (!File.Exists(times))
            throw new BenchException($"The window wrote no frame times: {running.StandardError.ReadToEnd()}");
        List<FrameTime> frames = [];
        List<double> bare = [];
        foreach (var line in File.ReadLines(times))
        {
            if (line.StartsWith(FrameTime.Word, StringComparison.Ordinal))
                frames.Add(FrameTime.Parse(line));
            else
                bare.Add(double.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture));
        }
        return (frames, bare);
    }

    private static double Since(Process game) => (DateTime.Now - game.StartTime).TotalSeconds;

    private static void WaitForLog(string data, string text, Process game)
    {
        var log = Path.Combine(data, "game.log");
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 120; Thread.Sleep(200))
        {
            if (game.HasExited)
                throw new BenchException("The window ended by itself.");
            if (File.Exists(log) && ReadShared(log).Contains(text, StringComparison.Ordinal))
                return;
        }
        throw new BenchException($"The window's log never said \"{text}\".");
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private void RunXdotool(List<string> steps)
    {
        var start = new ProcessStartInfo("xdotool", steps);
        start.Environment["DISPLAY"] = m_DisplayName;
        using var tool = Process.Start(start) ?? throw new BenchException("xdotool did not start.");
        tool.WaitForExit();
    }

    private static void Run(string file, string[] arguments, string what)
    {
        using var process =
            Process.Start(new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true })
            ?? throw new BenchException($"{file} did not start.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new BenchException($"Failed {what}: {output}");
    }

    /// <summary>How the window is to draw: with GL though it is software, as the game chooses, or with no GL at all.</summary>
    private enum Drawing
    {
        Gl,
        Given,
        Cpu,
    }

    /// <summary>How to start one form of the game.</summary>
    private sealed record Game(string Program, string[] Arguments);
}
