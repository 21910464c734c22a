/*
 * Checks two ways of limiting what is seen to a box given by two corner nodes. CameraClipContainer
 * moves entities outside its box far away and returns them when the box covers them again.
 * CameraSetViewport fits a second camera to the box's place on the main screen and crops it where
 * the box runs off the edge. Both tests move or swap the corners and then read the resulting
 * positions, scales or viewport.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class WindowTests
{
    /// <summary>
    /// The box runs from -2 to 2. In spans -0.5 to 0.5 in x, Touching 2 to 3 and Out 4.5 to 5.5, so
    /// Touching shares an edge with the box but no area, and counts as outside.
    /// </summary>
    [Fact]
    public void A_box_parks_what_lies_outside_it_or_only_touches_its_edge_and_brings_it_home_when_it_grows()
    {
        using var play = Playthrough.InRoom(
            """
            children:
              Box:
                CameraClipContainer: {leftBottom: LB, rightTop: RT}
                children:
                  LB: {at: [-2, -2]}
                  RT: {at: [2, 2]}
                  Wide: {at: [6, 2]}
                  In: {at: [0, 0], CameraClipEntity: {size: [1, 1]}}
                  Touching: {at: [2.5, 0], CameraClipEntity: {size: [1, 1]}}
                  Out: {at: [5, 1], CameraClipEntity: {size: [1, 1]}}
            """,
            "things: []"
        );
        var box = play.Find<CameraClipContainer>("Box");
        var (lb, wide) = (play.Find("Box/LB"), play.Find("Box/Wide"));
        Assert.Equal((true, false, false), Shown());
        // Parking adds 2000 to y and z and keeps x: (5, 1, 0) becomes (5, 2001, 2000). The
        // original place can therefore come back exactly.
        Assert.Equal(new Vector3(5, 2001, 2000), play.Find("Box/Out").LocalPosition);

        // The same node for both corners makes a box without any area, which must park even the
        // entity that was inside.
        box.SetTransforms(lb, lb);
        Assert.Equal((false, false, false), Shown());
        // Wide lies at (6, 2), which stretches the box past Out's right side at 5.5, so all three
        // come home.
        box.SetTransforms(lb, wide);
        Assert.Equal((true, true, true), Shown());
        Assert.Equal(new Vector3(5, 1, 0), play.Find("Box/Out").LocalPosition);

        (bool, bool, bool) Shown()
        {
            // Judged by scale, which is one for an entity at home and something else for a parked
            // one.
            bool Home(string name) => play.Find($"Box/{name}").LocalScale == Vector3.One;
            return (Home("In"), Home("Touching"), Home("Out"));
        }
    }

    [Fact]
    public void A_window_camera_fits_its_box_on_screen_and_shows_only_the_share_of_it_that_is_on_screen()
    {
        using var play = Playthrough.InRoom(
            """
            children:
              LB: {}
              RT: {}
              Viewer:
                at: [1, 2]
                CameraSetViewport: {mul: 2, size: 3, aspect: 1.5, leftBottom: ../LB, rightTop: ../RT, camera: Window}
                children: {Window: {Camera: {size: 1, layerMask: UI}}}
            """,
            "things: []"
        );
        var main = CameraControll.Instance.GetCamera();
        var window = play.Find<Camera>("Viewer/Window");
        var viewer = play.Find("Viewer");
        var home = viewer.Position;

        // The box is wholly on screen, so the window keeps its full aspect of 1.5 and the viewer
        // stays at home.
        Place(0.25f, 0.75f);
        Assert.Equal((1.5f, 3, home), (Round(window.Aspect), Round(window.Size), viewer.Position));
        Assert.Equal((0.25f, 0.25f, 0.5f, 0.5f), Shown());

        // Half of the box is off the left side. The aspect halves to 0.75, the size stays 3, and
        // the viewer moves right by mul 2 * hidden share 0.5 * aspect 1.5 = 1.5.
        Place(-0.25f, 0.25f);
        Assert.Equal(
            (0.75f, 3, home.X + 2 * 0.5f * 1.5f),
            (Round(window.Aspect), Round(window.Size), Round(viewer.Position.X))
        );
        Assert.Equal((0, 0.25f, 0.25f, 0.5f), Shown());

        (float, float, float, float) Shown() =>
            (
                Round(window.Viewport.X),
                Round(window.Viewport.Y),
                Round(window.Viewport.Width),
                Round(window.Viewport.Height)
            );

        // Rounding to three decimals lets whole tuples be compared exactly despite float noise.
        static float Round(float value) => MathF.Round(value, 3);

        void Place(float left, float right)
        {
            play.Find("LB").Position = main.ViewportToWorld(new Vector3(left, 0.25f, 0)).WithZ(0);
            play.Find("RT").Position = main.ViewportToWorld(new Vector3(right, 0.75f, 0)).WithZ(0);
            // The viewport follows the corners when a frame runs, so results read before this step
            // would be those of the old box.
            play.Step();
        }
    }
}
