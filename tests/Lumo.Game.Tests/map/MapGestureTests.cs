/*
 * Plays the map's gestures, drag, flick, pinch, wheel and buttons, and checks where the camera
 * ends up. Chart opens the map and exposes its camera, state and whether it is at rest; View and
 * Zoom read that camera afresh each time. Since the view glides and eases after a gesture, tests
 * wait for rest or for a fixed time before they compare.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Map;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MapGestureTests
{
    private static Vector3 View => Chart.Camera.GetLocalPosition();

    /// <summary>
    /// Grows as the view pulls back: 1 is the whole chart, 0 the nearest a pinch can get, and
    /// NormalZoom the close view in between.
    /// </summary>
    private static float Zoom => Chart.Camera.GetZoom();

    [Fact]
    public void A_drag_that_starts_on_an_island_takes_it_along_and_does_not_call_the_ship()
    {
        using var play = Chart.Open();
        var island = play.Find("Gardens/Picture");

        play.Drag(island, Spot.View(0.5f, 0.25f));

        Assert.True(Vector2.Distance(play.PixelOf(island), play.PixelOf(Spot.View(0.5f, 0.25f))) < 30);
        // At rest means that the press on the island was not also taken as a tap that sends the
        // ship there.
        Assert.True(Chart.IsAtRest);
    }

    [Fact]
    public void A_sideways_flick_glides_on_an_upward_one_does_not_and_the_sea_has_an_edge()
    {
        // Close in, where the chart reaches farthest.
        using var play = Chart.Open();
        play.Tap("MapZoom");
        play.WaitUntil(() => Zoom == MapStartComponent.NormalZoom && Chart.IsAtRest);
        // Measures only what the view travels in the second after the finger lifts, not the fling
        // itself.
        float GlideAfter(Spot to)
        {
            play.Fling(Spot.View(0.5f, 0.5f), to, 0.25f);
            var released = View;
            play.Wait(1);
            return Vector3.Distance(released, View);
        }

        Assert.True(GlideAfter(Spot.View(0.5f, 0.8f)) < 0.01f);
        Assert.True(GlideAfter(Spot.View(0.2f, 0.5f)) > 1);

        // Only the flings matter here, not their distances: they push the view past the corner, so
        // that it stops exactly at the edge.
        for (var drag = 0; drag < 3; drag++)
            GlideAfter(Spot.View(0.1f, 0.8f));
        Assert.Equal((43, -52), (View.X, View.Z));
    }

    [Fact]
    public void A_pinch_and_the_wheel_zoom_and_too_near_a_view_eases_back()
    {
        using var play = Chart.Open();
        play.Press(Spot.Pixel(590, 360), finger: 0);
        play.Press(Spot.Pixel(690, 360), finger: 1);
        play.Move([(0, Spot.Pixel(490, 360)), (1, Spot.Pixel(790, 360))]);
        // The fingers go from 100 to 300 pixels apart.
        Assert.Equal(0.77f, Zoom, 0.01f);

        play.Move([(0, Spot.Pixel(20, 360)), (1, Spot.Pixel(1260, 360))]);
        play.Wait(1);
        Assert.Equal(0, Zoom);

        var before = View;
        // The easing back starts once one finger lifts, though the other is still down; it changes
        // the zoom and leaves the view's position alone.
        play.Release(0);
        play.Wait(2);
        Assert.Equal(MapStartComponent.NormalZoom, Zoom);
        Assert.Equal(before, View);

        play.Release(1);
        play.Wheel(-3);
        Assert.True(Zoom > MapStartComponent.NormalZoom + 0.05f);
    }

    // Back from the gardens, the zoom button pulled back where the view was: half of it empty sea, the top islands cut
    // off; and the chart, pulled back, could be dragged as far as when close.
    [Fact]
    public void Pulled_back_from_any_island_the_view_shows_every_island_and_stays_over_the_chart()
    {
        using var play = Playthrough.In("BunnyGardensProject");
        play.PressKey(Key.Back);
        play.WaitUntil(() => Chart.IsAtRest, 20);
        // Until the button has slid in.
        play.Wait(1.5f);

        play.Tap("MapZoom");
        play.WaitUntil(() => Zoom == 1 && Chart.IsAtRest);
        AssertEveryIslandShows(play);

        // Far more than the chart allows, so the view ends against its edge, where all the islands
        // must still show.
        for (var i = 0; i < 4; i++)
            play.Drag(Spot.View(0.95f, 0.9f), Spot.View(0.05f, 0.1f));
        play.Wait(2);
        AssertEveryIslandShows(play);
    }

    [Fact]
    public void A_finger_lifted_over_a_button_does_not_turn_the_next_drag_into_a_pinch()
    {
        using var play = Chart.Open();
        // If this finger were still counted as down after lifting over the button, the next one
        // would make a pinch and change the zoom.
        play.Drag(Spot.View(0.8f, 0.3f), "MapZoom", finger: 1);

        play.Drag(Spot.View(0.2f, 0.5f), Spot.View(0.6f, 0.5f), finger: 0);
        play.Drag(Spot.View(0.6f, 0.5f), Spot.View(0.1f, 0.5f), finger: 0);

        Assert.Equal(1, Zoom);
    }

    [Fact]
    public void The_zoom_button_goes_in_and_out_and_after_all_three_gestures_the_next_visit_starts_at_the_ship()
    {
        using var play = Chart.Open();
        play.Tap("MapZoom");
        play.WaitUntil(() => Zoom == MapStartComponent.NormalZoom);
        // The button shows what it will do next: a minus when close, a plus when pulled back.
        Assert.NotEmpty(play.FindAll("MapZoom/Minus"));
        play.Tap("MapZoom");
        play.WaitUntil(() => Zoom == 1);
        Assert.NotEmpty(play.FindAll("MapZoom/Plus"));
        // With the button already used, this drag and the wheel complete the three gestures before
        // going home.
        play.Drag(Spot.View(0.3f, 0.5f), Spot.View(0.6f, 0.5f));
        play.Wheel(10);

        play.Tap("MapHome");
        play.Wait(0.5f);
        Assert.IsType<IntroState>(Chart.State);
        Chart.ComeFromTitle(play);

        Assert.Equal(0.33f, Zoom, 0.001f);
        Assert.True(MapStartComponent.Instance.Node.IsActive);
    }

    // Its name and its play button, above which the island's picture stands.
    private static void AssertEveryIslandShows(Playthrough play)
    {
        // Children without a label are not islands. The count keeps the loop from passing on too
        // few.
        var islands = play.Find("Islands").Children.Where(island => island.Find("Label") != null).ToList();
        Assert.Equal(8, islands.Count);
        foreach (var point in islands.SelectMany(island => new[] { island.Find("Label")!, island.Find("Button/Go")! }))
        {
            var pixel = play.PixelOf(point);
            // The screen is 1280 by 720, and a point right on its edge counts as hidden.
            Assert.True(pixel.X is > 0 and < 1280 && pixel.Y is > 0 and < 720, $"{point.Parent!.Name} at {pixel}");
        }
    }

    /// <summary>Where the node is on the screen, or null when it is off it.</summary>
    internal static Vector2? PixelIfShown(Playthrough play, Node node)
    {
        // PixelOf reports a node off the screen by throwing. Any PlaythroughException from it
        // becomes null here, whatever its cause.
        try
        {
            return play.PixelOf(node);
        }
        catch (PlaythroughException)
        {
            return null;
        }
    }
}
