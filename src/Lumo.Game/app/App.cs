using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>The switches that hold for the whole game, and the locations on its map.</summary>
public sealed class App : AdvancedMonoBehaviour_Old
{
    private const int LOW_MEMORY_LOG_THRESHOLD_SECONDS = 10;

    public static App Instance = null!;

    /// <summary>When off, the game opens straight in <see cref="DefaultWorld"/> and saves nothing.</summary>
    [Authored]
    public bool PlayMode;

    [Authored]
    public string DefaultWorld = "";

    /// <summary>In map order. Entries that differ only after a "#" are two ways into one location.</summary>
    [Authored]
    public List<string> AllWorldNames = [];

    [Authored]
    public string SaveFileVersion = "";

    /// <summary>Whether the frame rate may drop while nothing moves.</summary>
    [Authored]
    public bool FrameControl;

    [Authored]
    public bool ShowFps;

    [Authored]
    public bool Services;

    [Authored]
    public bool Vibration;

    /// <summary>Whether things may be dragged into the tray.</summary>
    [Authored]
    public bool ObjectsToGUI;

    private float lastTimeCalled;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    // Tests and tools give a state of their own before this, to skip the title.
    public override void OnStart() =>
        RunChilds<StateManager>(states =>
        {
            if (states.GetState() is null)
                states.SetState(new InitialState()).Forget();
        });

    public override void OnLowMemory()
    {
        if (Time.Real <= lastTimeCalled + LOW_MEMORY_LOG_THRESHOLD_SECONDS)
            return;
        lastTimeCalled = Time.Real;
        Log.Error("Low memory callback was called by the system.");
    }

    public static void OpenURL(string url)
    {
        Log.Info($"Opening url {url}");
        Platform.OpenUrl(url);
    }

    public int GetIndexOfWorld(string world) => AllWorldNames.IndexOf(world);

    /// <summary>The scene and save name of a map entry.</summary>
    public static string TruncateIfNeededName(string world) =>
        world.IndexOf('#') is > 0 and var mark ? world[..mark] : world;
}
