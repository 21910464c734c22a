using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

// Playing in a location, which is entered by the game's own state with only the title and the map passed over.
public sealed partial class Playthrough
{
    /// <summary>The name of the location that a test writes for itself.</summary>
    public const string InlineLocation = InlineScene;

    internal static bool HasCurtainLifted => !GlobalDestinationManager.Instance.m_GuiCamera.Enabled;

    /// <summary>Where a restart comes back to.</summary>
    private string? m_Location;

    /// <summary>One of the game's locations. Without a floor or an x, the view is where the save has it.</summary>
    public static Playthrough In(string location, int? floor = null, float? x = null, RunOptions? options = null)
    {
        var play = Empty(options);
        play.Enter(location, floor, x);
        return play;
    }

    /// <summary>
    /// A one-floor location from x = -12 to 36, with ground below y = -2.5. The room is a node named "Room" at the origin.
    /// </summary>
    public static Playthrough InRoom(string roomYaml, string layoutYaml, params (string Path, string Text)[] files) =>
        InRoom(roomYaml, layoutYaml, new RunOptions(), files);

    /// <inheritdoc cref="InRoom(string, string, ValueTuple{string, string}[])"/>
    public static Playthrough InRoom(
        string roomYaml,
        string layoutYaml,
        RunOptions options,
        params (string Path, string Text)[] files
    ) =>
        InLocation(
            "extends: Locations/_OneFloor\nchildren: {World/Floor0: {children: {Room: Inline/_Room}}}",
            layoutYaml,
            options,
            [("Inline.room.templates.yaml", $"Inline/_Room:\n  {roomYaml.ReplaceLineEndings("\n  ")}"), .. files]
        );

    /// <summary>A location and its layout (without its <c>location</c> line) written in the test.</summary>
    public static Playthrough InLocation(
        string sceneYaml,
        string layoutYaml,
        params (string Path, string Text)[] files
    ) => InLocation(sceneYaml, layoutYaml, new RunOptions(), files);

    /// <inheritdoc cref="InLocation(string, string, ValueTuple{string, string}[])"/>
    public static Playthrough InLocation(
        string sceneYaml,
        string layoutYaml,
        RunOptions options,
        params (string Path, string Text)[] files
    )
    {
        (string Path, string Text)[] own =
        [
            ($"{InlineLocation}.scene.yaml", sceneYaml),
            ($"{InlineLocation}{Layout.Suffix}", $"{layoutYaml}\nlocation: {InlineLocation}"),
            (SaveKeys.DefaultFile(SaveKeys.Tray), Baker.Nothing),
            .. files,
        ];
        var content = (options.Content ?? ContentSource.Shipped).With(own);
        var layouts = own.Where(file => file.Path.EndsWith(Layout.Suffix, StringComparison.Ordinal));
        var targets = layouts.Select(file => Layout.TargetOf(content.File(file.Path)!)).Distinct();
        List<(string, string)> saves =
        [
            .. targets.Select(target => Baker.Bake(content, target, trayHome: InlineLocation)),
        ];
        return In(InlineLocation, options: options with { Content = content.With(saves) });
    }

    /// <summary>Saves the location being played and goes to another. From anywhere else, the game starts anew there.</summary>
    public void Enter(string location, int? floor = null, float? x = null)
    {
        var visit = floor is { } shown
            ? new GamePlayState(location, shown, x ?? 0, ship: false)
            : new GamePlayState(location);
        try
        {
            if (m_Run != null && StateManager.Instance?.GetState() is GamePlayState { IsLoaded: true } current)
            {
                Step();
                current.AutoSave();
            }
            else
            {
                Stop(quit: true);
                (m_Scene, m_Location) = (null, null);
                Start();
                Scenes.Open(Startup.RootScene);
            }
            (m_Scene, m_Location) = (Startup.RootScene, location);
            Arrive(visit);
        }
        catch
        {
            Abandon();
            throw;
        }
        if (floor == null && x is { } along)
            CameraControll.Instance.SwitchFloor(
                CameraControll.Instance.Floorer.GetCurrentFloor(),
                along,
                instant: true
            );
    }

    /// <summary>Plays until the location shows, or until the game has given it up with an error that was expected.</summary>
    private void Arrive(GamePlayState visit)
    {
        var states = StateManager.Instance;
        states.SetState(visit).Forget();
        WaitUntil(() => !states.IsChanging, what: "the way in");
        WaitUntil(() => states.GetState() != visit || (visit.IsLoaded && HasCurtainLifted), what: visit.m_WorldName);
    }
}
