using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Tools;

/// <summary>
/// The real game with no window, on a clock that moves only when told, played through fingers and keys.
/// An error in the log fails the call that met it.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    public const float PatienceSeconds = 30;

    private const string InlineScene = "Inline";

    private static readonly Lazy<StaticState> s_FreshStatics = new(() => StaticState.Of(Assembly.Load("Lumo.Game")));

    private readonly RunOptions m_Options;
    private readonly JournalWatch m_Journal = new();
    private readonly ContentSource m_Content;
    private string? m_Scene;
    private Host m_Host = null!;
    private Runtime? m_Run;
    private bool m_HasFailed;

    private Playthrough(string? scene, RunOptions? options, params (string Path, string Text)[] files)
    {
        m_Scene = scene;
        m_Options = options ?? new RunOptions();
        var content = m_Options.Content ?? ContentSource.Shipped;
        m_Content = files.Length == 0 ? content : content.With(files);
        Files = m_Options.Files ?? new MemoryFileStore();
        Clock = m_Options.Clock;
        Start();
    }

    /// <summary>Raised after every frame that logged no error.</summary>
    public event Action? Stepped;

    /// <summary>The data folder, which outlasts a restart.</summary>
    public IFileStore Files { get; }

    /// <summary>The wall clock. It moves with the frames; set it to let days pass.</summary>
    public DateTimeOffset Clock { get; set; }

    /// <summary>The local offset at a UTC instant; unset, every instant has the clock's own offset.</summary>
    public Func<DateTime, TimeSpan>? LocalOffsetAt { get; set; }

    /// <summary>What the game asked of the system in this run: links, vibration, quitting.</summary>
    public Device Device => m_Host.Device;

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyList<JournalEntry> Log => m_Journal.Entries;

    /// <summary>How long the last frame took to play, on the real clock, with nothing of the driver's own.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    /// <summary>Frames are as long as in the window: 1/60 s, or longer when the game asks for a lower rate.</summary>
    private static float FrameSeconds => Time.FrameInterval;

    private Runtime Run => m_Run ?? throw new PlaythroughException("The game has ended.");

    /// <summary>A run with no scene, in which a test builds its own nodes.</summary>
    public static Playthrough Empty(RunOptions? options = null) => new(null, options);

    /// <summary>A scene written in the test, with any further files laid over the game's content.</summary>
    public static Playthrough Of(string sceneYaml, params (string Path, string Text)[] files) =>
        Of(sceneYaml, new RunOptions(), files);

    /// <inheritdoc cref="Of(string, ValueTuple{string, string}[])"/>
    public static Playthrough Of(string sceneYaml, RunOptions options, params (string Path, string Text)[] files) =>
        new(InlineScene, options, [($"{InlineScene}.scene.yaml", sceneYaml), .. files]);

    /// <summary>One scene of the content on its own.</summary>
    public static Playthrough Scene(string name, RunOptions? options = null) => new(name, options);

    /// <summary>The whole game, as the window starts it.</summary>
    public static Playthrough Game(RunOptions? options = null) => new(Startup.FirstScene, options);

    /// <summary>Plays frames, each as long as in the window unless told otherwise.</summary>
    public void Step(int frames = 1, float? seconds = null)
    {
        for (int i = 0; i < frames; i++)
        {
            float length = seconds ?? FrameSeconds;
            Clock = Clock.AddSeconds(length);
            long began = Stopwatch.GetTimestamp();
            Run.Frame(length);
            LastFrameTime = Stopwatch.GetElapsedTime(began);
            if (Device.QuitRequested)
                Stop(quit: true);
            ThrowLoggedErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds)
    {
        // Ending on the nearest frame keeps rounding from adding one.
        for (double left = seconds; left > FrameSeconds / 2; Step())
            left -= FrameSeconds;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double left = seconds; !condition(); Step())
        {
            if (left <= 0)
                throw new PlaythroughException($"Waited {seconds} s in vain for {what}.");
            left -= FrameSeconds;
        }
    }

    public void Focus(bool focused)
    {
        Run.SetFocus(focused);
        Step();
    }

    public void Pause(bool paused)
    {
        Run.SetPaused(paused);
        ThrowLoggedErrors();
    }

    /// <summary>Quits, or is killed without its quit hooks, and starts anew with the same data folder.</summary>
    public void Restart(bool killed = false)
    {
        Stop(quit: !killed);
        ThrowLoggedErrors();
        Start();
    }

    /// <summary>Allows errors that contain this text, past or coming, and requires one before the end.</summary>
    public void ExpectError(string text) => m_Journal.Expect(text);

    public void Dispose()
    {
        Stop(quit: true);
        // A second failure would hide the first.
        if (m_HasFailed)
            return;
        ThrowLoggedErrors();
        if (m_Journal.Unmet is { } text)
            throw new PlaythroughException($"No error says \"{text}\".");
    }

    private void Start()
    {
        s_FreshStatics.Value.Restore();
        m_Fingers.Clear();
        m_Host = new Host
        {
            Seed = m_Options.Seed,
            Clock = () => Clock,
            LocalOffsetAt = utc => LocalOffsetAt?.Invoke(utc) ?? Clock.Offset,
            Log = m_Journal.Add + m_Options.Log,
            Content = m_Content,
            Files = Files,
            ScreenSize = m_Options.ScreenSize,
            Network = m_Options.Network,
            Device = new Device { Language = m_Options.Language, Link = m_Options.Link },
        };
        m_Run = new Runtime(m_Host);
        if (m_Scene == null)
            return;
        try
        {
            Scenes.Open(m_Scene);
            if (m_Location is { } location)
                Arrive(new GamePlayState(location));
            else
                Step();
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    /// <summary>Ends a run that has failed, without its quit hooks. There is then nothing to dispose of.</summary>
    internal void Abandon()
    {
        m_HasFailed = true;
        Stop(quit: false);
    }

    private void Stop(bool quit)
    {
        if (m_Run is not { } run)
            return;
        m_Run = null;
        try
        {
            using (run)
                if (quit)
                    run.Quit();
        }
        finally
        {
            s_FreshStatics.Value.Restore();
        }
    }

    private void ThrowLoggedErrors()
    {
        if (m_Journal.TakeUnexpected() is not { } errors)
            return;
        m_HasFailed = true;
        throw new PlaythroughException($"The game logged an error: {errors}");
    }
}
