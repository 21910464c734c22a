/*
 * Checks how the camera moves over a location with three floors: by finger, by a held thing at the
 * edge, by a floor switch and by a scripted flight. Tests start from Tower, drive the view through
 * the Playthrough or CameraControll, let time pass, and then read the main camera's position from
 * View. Expected values come from the floor's extent and HalfView, since the view's middle must
 * stop half a view short of a floor's end.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class CameraTests
{
    /// <summary>
    /// Half the view's width in world units: a half height of 5 at 16:9 gives about 8.89.
    /// </summary>
    private const float HalfView = 5 * 16 / 9f;

    private static Vector3 View => Camera.Main!.Node.Position;

    /// <summary>
    /// The floors run from x = -30 to 30, so the view's middle can go as far as 30 - 8.89 = 21.11
    /// either way.
    /// </summary>
    private static Playthrough Tower() =>
        Playthrough.InLocation("{extends: Locations/_ThreeFloors, left: -30, width: 60}", "things: [Apple: [0, -4]]");

    [Fact]
    public void The_room_slides_with_a_finger_sideways_only_and_stays_when_the_finger_has_rested()
    {
        using var play = Tower();
        // The finger goes half the screen's width to the left, which moves the view right by
        // HalfView. It also goes down by a fifth of the height, to show that Y stays at 0.
        play.Press(Spot.View(0.75f, 0.8f));
        play.Move(Spot.View(0.25f, 0.6f));
        // Resting before the release takes away the finger's speed, so no glide is added to the
        // distance checked below.
        play.Wait(1.5f);
        play.Release();
        play.Wait(1);
        Assert.Equal(HalfView, View.X, 0.1f);
        Assert.Equal(0, View.Y);
    }

    [Fact]
    public void A_flick_glides_on_and_dies_away()
    {
        using var play = Tower();
        play.Fling(Spot.View(0.7f, 0.8f), Spot.View(0.4f, 0.8f), seconds: 0.15f);
        var letGoAt = View.X;
        play.Wait(2);
        var restsAt = View.X;
        play.Wait(1);
        Assert.InRange(restsAt - letGoAt, 1, 15);
        // Exact equality a second later shows that the glide has ended and not merely slowed.
        Assert.Equal(restsAt, View.X);
    }

    [Theory]
    [InlineData(0.99f, 30 - HalfView)]
    [InlineData(0.01f, HalfView - 30)]
    public void A_thing_held_at_the_edge_is_carried_to_the_end_of_the_floor_and_lands_in_view(float edge, float end)
    {
        using var play = Tower();
        var apple = play.Find("Apple");
        play.Press(apple);
        play.Move(Spot.View(edge, 0.5f));
        play.Wait(8);
        play.Release();
        play.WaitForModel(apple, "IdleGround");
        Assert.Equal(end, View.X, 0.01f);
        // At the end of the floor the finger is at about 21.11 + 0.98 * 8.89 = 29.8, so the apple
        // has to land slightly inside of where it was held.
        Assert.InRange(MathF.Abs(apple.Position.X), 29, 29.7f);
    }

    [Fact]
    public void Going_up_puts_a_held_thing_down_shows_only_the_new_floor_and_is_remembered()
    {
        using var play = Tower();
        var apple = play.Find("Apple");
        var floors = FloorsManager.Instance.GetFloorTransforms();
        play.Press(apple);
        play.Move((2, 2));

        CameraControll.Instance.SwitchFloor(1, 0, instant: false);
        play.Wait(0.5f);
        // Half a second into the switch the view is between the floors at 0 and 12, and both of
        // them must be active while either can be seen.
        Assert.InRange(View.Y, 0.1f, 11.9f);
        Assert.Equal([true, true, false], floors.Select(floor => floor.ActiveSelf));

        play.Release();
        play.Wait(3);
        Assert.Equal([false, true, false], floors.Select(floor => floor.ActiveSelf));
        Assert.Equal("IdleGround", apple.Model());
        // Measured from the apple's own parent, so the check is about its height within the floor
        // it belongs to.
        Assert.InRange(apple.Position.Y, apple.Parent!.Position.Y - 5, apple.Parent.Position.Y - 2.4f);

        // Moves the view off x = 0 before the restart; otherwise a view that forgot its place and
        // started at 0 would pass too.
        play.Drag(Spot.View(0.75f, 0.8f), Spot.View(0.5f, 0.8f));
        play.Wait(2);
        var left = View;
        play.Restart();
        Assert.True(left.X > 1);
        Assert.Equal(left.X, View.X, 0.01f);
        Assert.Equal(12, View.Y, 0.01f);
    }

    [Fact]
    public void A_point_flight_goes_out_waits_there_and_comes_home_to_the_floor()
    {
        using var play = Tower();
        var mover = CameraControll.Instance.ChangeMover<CameraPointMover>();
        mover.SetTargetPosition(new Vector2(6, 3));
        play.Wait(3);
        Assert.InRange(Vector2.Distance(new Vector2(6, 3), View.XY()), 0, 0.01f);

        // The way home keeps the flight's x plus this offset and returns to the floor's height:
        // (6, 3) becomes (6 - 2, 0).
        mover.SetBackToGameXOffset(-2);
        mover.MoveToGame();
        play.Wait(3);
        Assert.InRange(Vector2.Distance(new Vector2(4, 0), View.XY()), 0, 0.01f);
        Assert.NotNull(CameraControll.Instance.Get<CameraUserMover>());
        Assert.Null(CameraControll.Instance.Get<CameraPointMover>());
    }

    [Fact]
    public void A_flight_home_ends_and_lets_the_fast_frame_rate_go_while_the_views_parent_is_shifted()
    {
        using var play = Tower();
        var mover = CameraControll.Instance.ChangeMover<CameraPointMover>();
        mover.SetTargetPosition(new Vector2(6, 3));
        play.Wait(3);

        // As the tray shifts it, but to where the way home never crosses the floor in the world.
        Camera.Main!.Node.Parent!.Position = new Vector3(0, 2, 0);
        mover.MoveToGame();
        play.Wait(3);
        Assert.NotNull(CameraControll.Instance.Get<CameraUserMover>());
        // The mover asks for the fast frame rate under a key, and a key left behind would keep the
        // rate from falling back to 30.
        Assert.DoesNotContain(FrameManager.Instance.Keys, key => key.StartsWith("point_mover"));
        Assert.Equal(30, Time.TargetFrameRate);
    }

    [Fact]
    public void Floors_are_told_apart_by_height_and_a_narrow_floor_pins_the_view()
    {
        using var play = Tower();
        var floorer = CameraControll.Instance.Floorer;
        // The border is halfway between floors at 0 and 12, and a point exactly on it belongs to
        // the lower one.
        Assert.Equal(0, floorer.GetFloorByPosition(new Vector3(0, 6, 0)));
        Assert.Equal(1, floorer.GetFloorByPosition(new Vector3(0, 6.01f, 0)));

        // This floor is 10 wide and the view about 17.8, so the limits cross. The right end wins
        // for any x asked: 10 - 8.89 = 1.11.
        floorer.SetFloorRect(0, new Rect(0, -5, 10, 10));
        foreach (var x in new[] { -50f, 5, 50 })
            Assert.Equal(10 - HalfView, floorer.LimitPositionForCamera(new Vector3(x, 0, 0), soft: false).X, 0.001f);
    }
}
