/*
 * Tests the buttons that lie over the view: floor arrows, map, book and tray buttons, and a winder
 * that is held down. Most tests open a bare location, press or tap through the Playthrough, wait
 * out the animation and read the state from the singletons that the buttons act on. Two tests ask
 * ViewButtons.At which button covers a point, and one compares button positions with pixels at
 * several screen sizes. Buttons move and scale with the view, so where a position is measured from
 * matters throughout.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class GameButtonTests
{
    [Fact]
    public void The_arrows_go_from_floor_to_floor_and_only_show_where_they_lead_somewhere()
    {
        using var play = Playthrough.InLocation("extends: Locations/_ThreeFloors", "things: []");
        Assert.Equal((0, true, false), Look());
        // Opens the tray first, so that the first tap on an arrow also has to close it, as checked
        // after the ride.
        play.Tap("TrayButton");
        play.Wait(1.2f);

        Assert.Equal((1, true, true), After("UpButton"));
        Assert.False(CharacterSelection.Instance.IsOpened());
        Assert.Equal((2, false, true), After("UpButton"));
        // The restart comes on the top floor, so both the floor and the arrows have to be
        // restored; a fresh start would give (0, true, false).
        play.Restart();
        Assert.Equal((2, false, true), Look());
        Assert.Equal((1, true, true), After("DownButton"));
        Assert.Equal((0, true, false), After("DownButton"));

        (int, bool, bool) After(string button)
        {
            play.Tap(button);
            play.Wait(2.5f);
            return Look();
        }

        (int Floor, bool Up, bool Down) Look() =>
            (
                CameraControll.Instance.Floorer.GetCurrentFloor(),
                play.FindAll("UpButton").Any(),
                play.FindAll("DownButton").Any()
            );
    }

    [Fact]
    public void The_map_button_leaves_the_location_unless_the_finger_slides_off()
    {
        using var play = Playthrough.InRoom("children: {}", "things: []");
        // The press starts on the button but the release is in the middle of the view, which must
        // not count as a tap.
        play.Drag("MapButton", Spot.View(0.5f, 0.5f));
        play.Wait(3);
        Assert.IsType<GamePlayState>(StateManager.Instance.GetState());

        play.Tap("MapButton");
        play.Wait(3);
        Assert.IsNotType<GamePlayState>(StateManager.Instance.GetState());
    }

    [Fact]
    public void The_buttons_rise_with_the_tray_and_a_floor_refresh_that_changes_nothing_touches_nothing()
    {
        using var play = Playthrough.InLocation("extends: Locations/_TwoFloors", "things: []");
        var groups = new[] { "Selection", "Up", "Down" }.Select(name => play.Find($"Buttons/{name}")).ToArray();
        play.Tap("TrayButton");
        // Looks once in mid-rise and once at 0.55 seconds, when the groups must stand at exactly
        // 2.3, so both the movement and its end are checked.
        play.Wait(0.25f);
        Assert.All(groups, group => Assert.InRange(group.LocalPosition.Y, 0.1f, 2.2f));
        play.Wait(0.3f);
        Assert.All(groups, group => Assert.Equal(2.3f, group.LocalPosition.Y));
        play.Tap("TrayButton");
        play.Wait(0.6f);
        Assert.All(groups, group => Assert.Equal(0, group.LocalPosition.Y));

        var up = play.Find("UpButton");
        // Moves the arrow by hand to a height that no layout gives it. Still finding it at 1 after
        // Refresh shows that an unchanged state leaves the buttons alone.
        up.LocalPosition = new Vector3(0, 1, 0);
        GameButtonsAnimator.Instance.Refresh();
        Assert.Equal(1, up.LocalPosition.Y);
        // On the bottom floor the down arrow was hidden, so this is a real change and lays the
        // arrows out again, with the up arrow at 2.5.
        GameButtonsAnimator.Instance.SetUpDownVisible(up: true, down: true);
        Assert.Equal((2.5f, true), (up.LocalPosition.Y, play.Find("DownButton").IsActive));
    }

    // A kit zooms the view in and draws the buttons smaller nearer its middle; a thing that lies clear of them with
    // the view at rest was taken to be under one for good.
    [Fact]
    public void Where_the_buttons_cover_is_judged_on_the_view_at_rest_while_it_is_zoomed()
    {
        using var play = Playthrough.InLocation("extends: Locations/_TwoFloors", "things: []");
        var camera = CameraControll.Instance;
        var view = camera.GetLocalPosition().XY();
        var up = play.Find("UpButton").Position.XY();
        // The point that the zoom draws toward, in the world: the view's local position plus the
        // position of the camera's parent.
        var eye = view + camera.GetCamera().Node.Parent!.Position.XY();
        var zoomer = camera.ChangeZoomer<CameraZoomerIn>();
        zoomer.SetDelay(0);
        zoomer.SetZoom(camera.GetInitialOrthoSize() * 0.6f);
        play.Wait(3);

        var drawnNow = play.Find("UpButton").Position.XY();
        // A zoom to 0.6 draws each offset from the eye at 0.6 of its length: a button 10 units
        // away appears 6 away.
        Assert.True(Vector2.Distance(drawnNow, eye + (up - eye) * 0.6f) < 0.05f, $"{drawnNow}");
        // The place at rest still counts as covered, and the place where the button is drawn now
        // does not.
        Assert.Equal("UpButton", ViewButtons.At(up, float.MaxValue, view)?.Node.Name);
        Assert.Null(ViewButtons.At(drawnNow, float.MaxValue, view));
    }

    // Judged only straight across and up and down, a point just beside a round button's curve was clear of it: a
    // person in the water, only just clear as she landed, was under the tray button once she stood up.
    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(150f)]
    public void A_point_just_beside_a_round_button_any_way_round_counts_as_under_it(float degrees)
    {
        using var play = Playthrough.InLocation("extends: Locations/_TwoFloors", "things: []");
        var camera = CameraControll.Instance;
        var view = camera.GetLocalPosition().XY();
        var button = play.Find<PhysicsButton>("UpButton");
        // Where a point of the view at rest meets the buttons, which ride on the camera's parent.
        var origin = button.Node.Position.XY() - camera.GetCamera().Node.Parent!.Position.XY();
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        // A point at the given angle, the button's full radius plus the gap from its centre.
        // ViewButtons.Rim is the largest gap that counts as covered, so the checks go 0.05 to
        // either side of it.
        Vector2 Off(float gap) => origin + new Vector2(cos, sin) * (button.FullRadius() + gap);

        Assert.Equal("UpButton", ViewButtons.At(Off(ViewButtons.Rim - 0.05f), float.MaxValue, view)?.Node.Name);
        Assert.Null(ViewButtons.At(Off(ViewButtons.Rim + 0.05f), float.MaxValue, view));
    }

    [Fact]
    public void A_held_winder_turns_ever_faster_stops_at_the_end_and_comes_to_rest_after_release()
    {
        using var play = Playthrough.InRoom(
            """
            children:
              Winder:
                at: [0, 0]
                PhysicsButton: {bodyType: Click, radius: 1}
                OptiMomentAnimationButton: {animation: Crank, speed: 1, direction: 1}
                children:
                  Crank:
                    OptiMomentFactorAnimation:
                    ClipPlayer: {clips: {Turn: {length: 1, Handle.turn: 0=0 1=90}}}
                    children: {Handle: {}}
            """,
            "things: []"
        );
        var crank = play.Find<OptiMomentFactorAnimation>("Crank");
        play.Press("Winder");
        play.Wait(0.2f);
        // Taken after 0.2 seconds and again after 0.4. A steady turn would just double the factor,
        // so more than 2.5 times as much proves that it speeds up.
        var early = crank.GetF();
        play.Wait(0.2f);
        Assert.InRange(early, 0.01f, 0.5f);
        Assert.True(crank.GetF() > 2.5f * early, $"{early} then {crank.GetF()}");

        play.Wait(1);
        // The factor must stop at 1 while the finger still holds, and stay there after release. In
        // the Turn clip 1 stands for 90 degrees, which the handle shows at the end.
        Assert.Equal(1, crank.GetF());
        play.Release();
        play.Wait(0.5f);
        Assert.Equal(1, crank.GetF());
        Assert.Equal(90, play.Find("Handle").LocalEulerAngles.Z, 1);
    }

    [Theory]
    [InlineData("MapButton")]
    [InlineData("BookButton")]
    [InlineData("TrayButton")]
    [InlineData("UpButton")]
    public void A_button_clicks_and_sinks_under_the_finger_and_comes_back_up_when_it_slides_off(string button)
    {
        using var play = Playthrough.InLocation("extends: Locations/_TwoFloors", "things: []");
        var node = play.Find(button);
        play.Press(button);
        play.Wait(0.2f);
        Assert.True(node.LocalScale.X < 0.99f, $"{node.LocalScale}");
        Assert.Single(play.FindAll("Audio_P_Plastic"));

        // Slides off before letting go, so the button has to spring back without doing its job.
        // The checks at the end cover what the four buttons could have done: leave, change floor,
        // or open the tray or book.
        play.Move(Spot.View(0.5f, 0.5f));
        play.Wait(0.3f);
        play.Release();
        play.Wait(0.5f);
        Assert.Equal(Vector3.One, node.LocalScale, new VectorApprox());
        Assert.IsType<GamePlayState>(StateManager.Instance.GetState());
        Assert.Equal(0, CameraControll.Instance.Floorer.GetCurrentFloor());
        Assert.False(CharacterSelection.Instance.IsOpened() || StickerBook.Instance.IsOpened());
    }

    private sealed class VectorApprox : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// Equality within a tolerance can't be matched by a real hash, so all values share one and
        /// Equals decides.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1080)]
    public void Each_button_keeps_to_its_corner_on_any_screen(int width, int height)
    {
        using var play = Playthrough.InLocation(
            "extends: Locations/_TwoFloors",
            "things: []",
            new RunOptions { ScreenSize = (width, height) }
        );
        var camera = CameraControll.Instance.GetCamera();
        // Pixels per world unit: the camera's Size is half the view's height, so 720 pixels at a
        // Size of 5 give 72, and an inset of 0.95 is 68.4 pixels.
        var perUnit = height / (2 * camera.Size);
        // How far in from its corner each button sits, in units of the view, and which corner that is.
        (string Button, float In, float Up, bool Right, bool Top)[] corners =
        [
            ("TopLeft/MapButton", 0.95f, 0.95f, false, true),
            ("StickerRect/BookButton", 0.95f, 0.95f, true, true),
            ("BottomLeft/Selection/TrayButton", 0.95f, 1.15f, false, false),
            ("BottomRight/Up/UpButton", 0.95f, 1.15f, true, false),
        ];
        Assert.All(
            corners,
            corner =>
            {
                var pixel = camera.WorldToScreen(play.Find($"Buttons/{corner.Button}").Position);
                var (x, y) = (corner.In * perUnit, corner.Up * perUnit);
                // Insets are measured from the button's own corner, so right and top ones are
                // taken from the far side. Screen Y counts up from the bottom.
                Assert.Equal(corner.Right ? width - x : x, pixel.X, 0.5f);
                Assert.Equal(corner.Top ? height - y : y, pixel.Y, 0.5f);
            }
        );
    }
}
