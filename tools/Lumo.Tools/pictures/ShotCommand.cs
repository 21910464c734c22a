/*
 * Pictures a running game, either in a location entered as in play or in a scene opened on its
 * own. MakePicture starts the playthrough, aims the main camera, lets time pass and then captures
 * the screen or the whole floor. WholeFloor changes cameras, renderers and overlays without
 * putting them back, so it has to be the last step before the playthrough is disposed of.
 */
using System.CommandLine;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Tools;

/// <summary>The <c>shot</c> verb.</summary>
internal sealed class ShotCommand : PictureCommand
{
    private const int WidestPicture = 8192;

    private readonly Option<string> m_Location = new("--location")
    {
        Description = "The location to enter.",
        HelpName = "NAME",
    };
    private readonly Option<string> m_Scene = new("--scene")
    {
        Description = "A scene to open on its own.",
        HelpName = "NAME",
    };
    /// <summary>
    /// Nullable, as is the place along the floor, so that a given 0 differs from no value at all.
    /// </summary>
    private readonly Option<int?> m_Floor = new("--floor") { Description = "The floor to look at.", HelpName = "N" };
    private readonly Option<float?> m_X = new("--x") { Description = "Where along the floor to look.", HelpName = "X" };
    private readonly Option<bool> m_Whole = new("--whole")
    {
        Description = "The whole floor, without what rides on the view.",
    };
    private readonly Option<bool> m_Debug = new("--debug") { Description = "Show debug lines." };
    private readonly Option<float> m_Wait = new("--wait")
    {
        Description = "Seconds to let pass first.",
        DefaultValueFactory = _ => 1,
    };

    public ShotCommand()
        : base("shot", "Picture the game as a player sees it, or a whole floor.")
    {
        foreach (var option in new Option[] { m_Location, m_Scene, m_Floor, m_X, m_Whole, m_Debug, m_Wait })
            Options.Add(option);
        Validators.Add(given =>
        {
            // The two sides are equal when both options are given or both are missing, so exactly
            // one must be present.
            if (given.GetResult(m_Location) is null == given.GetResult(m_Scene) is null)
                given.AddError("Give either --location or --scene.");
        });
    }

    protected override SKImage MakePicture(ParseResult arguments, RunOptions options)
    {
        using var play = arguments.GetValue(m_Scene) is { } scene
            ? Playthrough.Scene(scene, options)
            : Playthrough.Empty(options);
        if (arguments.GetValue(m_Location) is { } location)
            play.Enter(location, arguments.GetValue(m_Floor), arguments.GetValue(m_X));
        DebugDraw.Enabled = arguments.GetValue(m_Debug);
        // Aimed before the wait, so that the time passes with the view already in place.
        Aim(arguments.GetValue(m_Floor), arguments.GetValue(m_X));
        play.Wait(arguments.GetValue(m_Wait));
        return arguments.GetValue(m_Whole) ? WholeFloor(MainCamera) : Display.Current.Capture();
    }

    private static Camera MainCamera => Camera.Main ?? throw new PlaythroughException("The scene has no main camera.");

    private static void Aim(int? floor, float? x)
    {
        if (floor == null && x == null)
            return;
        var view = MainCamera.Node;
        // With a floor control, whichever value is missing is taken from the present view. Without
        // one the camera can only be moved along X, and asking for a floor is an error.
        if (CameraControll.Instance is { } control)
            control.SwitchFloor(floor ?? control.Floorer.GetCurrentFloor(), x ?? view.LocalPosition.X, instant: true);
        else if (floor == null)
            view.Position = view.Position.WithX(x!.Value);
        else
            throw new PlaythroughException("The scene has no floors.");
    }

    private static SKImage WholeFloor(Camera camera)
    {
        // What hangs below the camera would otherwise appear in the picture and count towards the
        // floor's bounds.
        foreach (var rider in camera.GetAllInChildren<Renderer>())
            rider.Enabled = false;
        foreach (var other in Camera.All.Where(other => other != camera).ToList())
            other.Enabled = false;
        Display.Current.Overlays.Clear();

        var eye = camera.Node.Position;
        // Keeps renderers that overlap the camera's height. With Size 5 at Y 0, one of half-height
        // 2 centred at 6 counts, as 6 < 5 + 2, but one centred at 8 does not. If none is left, the
        // camera's own view width serves.
        var floor = Stage
            .FindAll<Renderer>()
            .Where(renderer => renderer.Enabled && camera.LayerMask.Contains(renderer.Node.Layer))
            .Select(renderer => renderer.Bounds)
            .Where(bounds => bounds.Size.X > 0 && MathF.Abs(bounds.Center.Y - eye.Y) < camera.Size + bounds.Extents.Y)
            .DefaultIfEmpty(Bounds.FromCenter(eye, new Vector3(2 * camera.Size * camera.Aspect)))
            .Aggregate((all, bounds) => all.Including(bounds));

        camera.Node.Position = eye.WithX(floor.Center.X);
        camera.Aspect = floor.Size.X / (2 * camera.Size);
        // Lowers the height when the width would pass the limit: an aspect of 16 gives at most
        // 8192 / 16 = 512 pixels of height.
        float height = MathF.Min(Screen.Height, WidestPicture / camera.Aspect);
        return Display.Current.Capture((int)MathF.Ceiling(height * camera.Aspect), (int)MathF.Ceiling(height));
    }
}
