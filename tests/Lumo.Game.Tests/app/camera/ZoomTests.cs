/*
 * Tests how the size of the view depends on place and on a kit's request. The first test asks the
 * zoomer entities in the YAML location for sizes and factors at chosen points, without moving the
 * camera. The second swaps zoomers on CameraControll, follows the size through delay and easing,
 * and checks that the map button keeps its pixel on screen throughout the changes.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class ZoomTests
{
    // A wall at x = 10 that widens the view by 2 near it, a pit at x = -10 that would narrow it,
    // and, away from the zoomer, a tall marker pair whose scales say 0.5 low down and 1.5 high up.
    private const string Location = """
        extends: Locations/_OneFloor
        children:
          View:
            children:
              Wall:
                CameraZoomerEntity: {a: A, b: B, minDistance: 2, maxDistance: 6, zoomSize: 2}
                children: {A: {at: [10, -50]}, B: {at: [10, 50]}}
              Pit:
                CameraZoomerEntity: {a: A, b: B, minDistance: 2, maxDistance: 6, zoomSize: -3}
                children: {A: {at: [-10, -50]}, B: {at: [-10, 50]}}
          World:
            children:
              Tall:
                VerticalZoomerEntity: {a: A, b: B}
                children: {A: {at: [0, -10], scale: 0.5}, B: {at: [0, 10], scale: 1.5}}
        """;

    [Fact]
    public void The_view_widens_near_the_places_that_ask_and_never_narrows()
    {
        using var play = Playthrough.InLocation(Location, "things: []");
        var zoomer = play.Find<CameraZoomer>("View");
        var initial = CameraControll.Instance.GetInitialOrthoSize();

        // The wall is at x = 10, so the points are 0, 2, 4 and 6 away: full widening up to 2, none
        // from 6, and half of it, +1, at 4. The last point lies in the pit, whose -3 must be
        // ignored.
        Assert.Equal(
            [initial + 2, initial + 2, initial + 1, initial, initial],
            new[] { 10f, 12, 14, 16, -10 }.Select(x => zoomer.GetOrthoSize(new Vector2(x, 0)))
        );

        var tall = play.Find<VerticalZoomerEntity>("Tall");
        // The factor runs evenly from 0.5 at y = -10 to 1.5 at y = 10, giving 1 in the middle, and
        // holds the end values beyond the markers.
        Assert.Equal(
            [0.5f, 0.5f, 1, 1.5f, 1.5f],
            new[] { -30f, -10, 0, 10, 30 }.Select(y => tall.GetFactor(new Vector2(0, y)))
        );
    }

    [Fact]
    public void A_kit_eases_the_view_out_after_its_delay_and_back_again_while_the_buttons_keep_their_place_on_screen()
    {
        using var play = Playthrough.InLocation(Location, "things: []");
        var view = CameraControll.Instance;
        var initial = view.GetOrthoSize();
        var map = play.Find("MapButton");
        var pixel = OnScreen();

        var zoomIn = view.ChangeZoomer<CameraZoomerIn>();
        zoomIn.SetZoom(initial + 2);
        zoomIn.SetDelay(0.5f);
        // Just short of the half-second delay, so the size must not have changed at all.
        play.Wait(0.45f);
        Assert.Equal(initial, view.GetOrthoSize());
        // The first 0.05 ends the delay and 0.6 goes into the easing, which must be nearly done
        // but not finished. The next 0.15 completes it.
        play.Wait(0.05f + 0.6f);
        Assert.InRange(view.GetOrthoSize(), initial + 1.5f, initial + 1.99f);
        play.Wait(0.15f);
        Assert.Equal(initial + 2, view.GetOrthoSize());
        // The camera's node is scaled by the same ratio as the view, for example 7 / 5 = 1.4 from
        // an initial size of 5. This offsets the zoom for the buttons.
        Assert.Equal((initial + 2) / view.GetInitialOrthoSize(), view.GetCamera().Node.LocalScale.X, 4);
        Assert.Equal(pixel, OnScreen(), new Approx(1));

        view.ChangeZoomer<CameraZoomerOut>();
        play.Wait(1);
        Assert.Equal(initial, view.GetOrthoSize());
        // IsType wants the exact type, so this shows that the zoomer for the way out has handed
        // over to the ordinary one.
        Assert.IsType<CameraZoomer>(view.Get<CameraZoomerBase>());
        Assert.Equal(pixel, OnScreen(), new Approx(1));

        Vector2 OnScreen() => view.GetCamera().WorldToScreen(map.Position).XY();
    }

    private sealed class Approx(float pixels) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= pixels;

        /// <summary>
        /// Nearness within some pixels has no matching hash, so one constant serves for all and
        /// Equals decides.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
