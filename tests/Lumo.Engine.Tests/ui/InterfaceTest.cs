/*
 * Opens a canvas in a fresh engine and plays fingers on it in canvas units. Show must run before
 * the other helpers, since it builds the nodes and sets the canvas that Place measures against.
 * Down, Move and Up each feed one event and then run frames, so it is handled before the next one
 * arrives.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Ui;

namespace Lumo.Engine.Tests;

/// <summary>A canvas with input switched on, and fingers given in its units.</summary>
public abstract class InterfaceTest : EngineTest
{
    private UiCanvas m_Canvas = null!;

    protected InputFeed Feed => Run.Host.Input;

    /// <summary>Opens a canvas with these children, in a window that is not the canvas's size.</summary>
    protected void Show(string children, bool throughCamera = true)
    {
        // The camera stands off the origin, so mixing up world and canvas positions shows. Line
        // breaks are removed because the children land in a one-line flow mapping.
        var scene = $$"""
            children:
              Events: {UiEvents: }
              Camera: {at: [30, 12, -10], Camera: }
              UI: {UiCanvas: {camera: {{(throughCamera ? "Camera" : "~")}}}, children: { {{children.ReplaceLineEndings(
                " "
            )}} } }
            """;
        Restart(new Host { Content = ContentSource.Empty.With("Menu.scene.yaml", scene), ScreenSize = (640, 360) });
        Scenes.Open("Menu");
        m_Canvas = Stage.FindFirst<UiCanvas>()!;
        Frames();
    }

    /// <summary>
    /// Inactive nodes count too, and the name must occur exactly once or this throws.
    /// </summary>
    protected static Node Find(string name) => Stage.Nodes(includeInactive: true).Single(node => node.Name == name);

    /// <summary>
    /// The canvas is 1280 by 720 with its origin in the middle, twice the window's size: (200, 100)
    /// becomes pixel (420, 230).
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => new Vector2(640 + x, 360 + y) / 2;

    protected Rect Place(string name)
    {
        var (node, area) = (Find(name), UiRect.AreaOf(Find(name)));
        // Rounding to whole units lets tests compare rectangles exactly.
        Vector2 OnCanvas(Vector2 point) => Vector2.Round(m_Canvas.Node.ToLocal(node.ToWorld(point.WithZ(0))).XY());
        return Rect.FromMinMax(OnCanvas(area.Min), OnCanvas(area.Max));
    }

    protected void Down(float x, float y, int finger = 0)
    {
        Feed.Down(finger, Pixel(x, y));
        Frames();
    }

    protected void Move(float x, float y, int finger = 0)
    {
        Feed.Move(finger, Pixel(x, y));
        Frames();
    }

    protected void Up(int finger = 0)
    {
        Feed.Up(finger);
        Frames();
    }

    protected void Tap(float x, float y)
    {
        Down(x, y);
        Up();
    }
}
