/*
 * Runs the game in a window from launch options to exit code. Play opens signals, data folder,
 * log, SDL, window and sound in that order, gathers them in a Host for the Runtime, opens the
 * first scene and hands over to Loop. Loop waits for each frame, takes the window's events and
 * runs the frame until a signal or the game asks to quit. What Play holds by using is closed in
 * reverse order, after Loop has called Quit.
 */
using System.Diagnostics;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;

namespace Lumo.Desktop;

/// <summary>The game in a window, from opening its data folder to its last frame.</summary>
internal static class DesktopGame
{
    private const string FailureTitle = "Lumo Zandria cannot start";

    /// <summary>Plays until the game is quit, and gives the exit code.</summary>
    public static int Play(LaunchOptions options) => Play(options, ShowFailure);

    /// <summary>Plays until the game is quit, and gives the exit code; a start that fails is told to a person.</summary>
    public static int Play(LaunchOptions options, Action<string> tell)
    {
        try
        {
            // Made first and so disposed last: signals are still caught while the window, the
            // sound and the folder close.
            using var signals = new QuitSignals();
            using var folder = new DiskFileStore(options.DataFolder);
            var log = new LogFile(folder);
            WindowIdentity.Announce();
            using var sdl = new Sdl();
            using var window = Window.Open(options.FullScreen, log.Write, options.SoftwareGl, probe: GlProbe.Ask);
            WindowIdentity.ShowIcon(window, log.Write);
            using var speakers = Loudspeakers.Open(log.Write);
            var host = new Host
            {
                Network = new SocketsHttpHandler(),
                Seed = Random.Shared.Next(),
                Log = log.Write,
                Files = folder,
                Content = ContentSource.Folder(options.ContentFolder ?? ContentSource.ShippedFolder),
                Sound = speakers,
                ScreenSize = (window.View.Width, window.View.Height),
                Device = new DesktopDevice
                {
                    Language = options.Language ?? DesktopDevice.SystemLanguage(),
                    Link = options.Link,
                },
            };
            using var run = new Runtime(host);
            // With a path given, FrameTimes stands between the engine and the window and times the
            // drawing it passes on. Without one it stays null, and the loop skips each
            // measurement.
            var times = options.FrameTimes is { } path ? new FrameTimes(path, window) : null;
            Display.Current.Surface = times ?? (IDrawSurface)window;
            Journal.Info($"Version {Platform.Version}, language {Platform.Language}, seed {host.Seed}.");
            // A location wins over the scene option: the root scene is opened instead, and the
            // state set next leads straight into play.
            Scenes.Open(options.Location == null ? options.Scene : Startup.RootScene);
            if (options.Location != null)
                StateManager.Instance.SetState(new GamePlayState(options.Location)).Forget();
            Loop(run, window, signals, times);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or SdlException or ContentException)
        {
            Console.Error.WriteLine(failure.Message);
            tell(failure.Message);
            return 1;
        }
    }

    // Started from a file manager, nobody reads standard error. Without a display there is no box either.
    private static unsafe void ShowFailure(string message)
    {
        if (
            !SDL.SDL3.SDL_ShowSimpleMessageBox(
                SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                FailureTitle,
                message,
                null
            )
        )
            Console.Error.WriteLine($"The message could not be shown: {SDL.SDL3.SDL_GetError()}");
    }

    private static void Loop(Runtime run, Window window, QuitSignals signals, FrameTimes? times)
    {
        var events = new WindowEvents(window, run);
        var pacer = new FramePacer();
        try
        {
            while (!signals.Received && !run.Host.Device.QuitRequested)
            {
                float seconds = pacer.AwaitFrame(Time.FrameInterval);
                // Taken after the wait, so the sleep between frames does not count as part of the
                // frame's time.
                long began = Stopwatch.GetTimestamp();
                events.Pump();
                long pumped = Stopwatch.GetTimestamp();
                var view = window.View;
                // Read again after the events are pumped, since a resize may be among them, and
                // the frame must run with the new size.
                run.Host.ScreenSize = (view.Width, view.Height);
                run.Frame(seconds);
                times?.Add(began, pumped);
            }
            // Reached only when the loop ends normally; an exception skips it, though the times
            // collected so far are still written below.
            times?.DrawBare();
        }
        finally
        {
            // However the loop ends, the child's play is saved.
            run.Quit();
            // Comes after Quit, so that a file that cannot be written does not cost the save.
            times?.Write();
        }
    }
}
