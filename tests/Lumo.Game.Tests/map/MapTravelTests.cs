/*
 * Plays voyages over the map from end to end: taps an island or a level button, waits for the
 * location, and compares world, floor, camera and ship with what was asked. Chart opens the map
 * and tells when it is at rest, while the singletons MapStartComponent and CameraControll are read
 * for the state reached. Several tests press the back key at different moments of a voyage, since
 * its effect depends on the moment. Two more measure geometry: tracks against the islands' land,
 * and labels against the corner buttons.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Ui;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MapTravelTests
{
    /// <summary>
    /// Read anew at each use, so it tells what plays at that moment; sources with the same clip
    /// count once.
    /// </summary>
    private static HashSet<string> Sounds => [.. Mixer.Current.Playing.Select(source => source.Clip!.Name)];

    [Theory]
    [InlineData("Castle", "CastleProject", 0, false)]
    [InlineData("Forest", "ForestProject", 0, true)]
    [InlineData("Mountain", "MountainProject", 0, true)]
    [InlineData("Gardens", "BunnyGardensProject", 0, false)]
    [InlineData("Village", "VikingsProject", 0, false)]
    [InlineData("Market", "VikingsProject#2", 2, true)]
    [InlineData("Summer", "SummerProject", 0, true)]
    [InlineData("Pandora", "VikingsProject#3", 1, true)]
    public void An_island_opens_its_place_and_the_ship_waits_there_afterwards(
        string island,
        string world,
        int floor,
        bool centred
    )
    {
        using var play = Chart.Open();

        play.Tap($"Islands/{island}/Picture");

        Assert.Equal(world, Chart.WaitForLocation(play).m_WorldName);
        Assert.Equal(floor, CameraControll.Instance.Floorer.GetCurrentFloor());
        Assert.Null(Stage.FindScene("Map"));

        play.PressKey(Key.Back);
        play.WaitUntil(() => Chart.IsAtRest);

        // Looked up only after the return, because no map scene was left while the location was
        // open.
        var mooring = play.Find($"Islands/{island}/Mooring").Position;
        Assert.True(Vector3.Distance(mooring, play.Find<MapShip>().GetPosition()) < 0.01f);
        // On the middle, or a step or two from it where the corner buttons would hide an island's name or play button.
        var offCentre = Vector2.Distance(Screen.Size / 2, play.PixelOf(play.Find<MapShip>()));
        Assert.True(centred ? offCentre < 5 : offCentre < Screen.Size.Y / 6, $"{offCentre}");
        Assert.Equal(island == "Pandora", play.Find<MapShip>().Node.Find("Air")!.IsActive);
    }

    [Fact]
    public void A_level_button_opens_an_upper_floor_and_the_back_key_cannot_spoil_it()
    {
        using var play = Chart.Open();

        play.Tap("Castle/Bathroom");
        // Pressed right after the tap, the key must neither cancel the voyage nor lose the floor:
        // the castle still opens on floor 2.
        play.PressKey(Key.Back);

        Assert.Equal("CastleProject", Chart.WaitForLocation(play).m_WorldName);
        Assert.Equal(2, CameraControll.Instance.Floorer.GetCurrentFloor());
    }

    [Theory]
    [InlineData("Castle/Kitchen", "CastleProject", 1, "Kitchen")]
    [InlineData("Castle/Bathroom", "CastleProject", 2, "Bath")]
    [InlineData("Forest/Potions", "ForestProject", 1, "Potions")]
    [InlineData("Mountain/Cafe", "MountainProject", 1, "Cafe")]
    public void A_level_button_opens_the_room_in_its_picture(string button, string world, int floor, string room)
    {
        using var play = Chart.Open();

        play.Tap(button);

        Assert.Equal(world, Chart.WaitForLocation(play).m_WorldName);
        Assert.Equal(floor, CameraControll.Instance.Floorer.GetCurrentFloor());
        // The middle is read from the room's own node, so the test follows a room that is moved;
        // the camera may stand up to 8 units to either side.
        var middle = play.Find($"Floor{floor}/{room}").Position.X;
        Assert.InRange(CameraControll.Instance.GetLocalPosition().X, middle - 8, middle + 8);
    }

    [Fact]
    public void The_back_key_breaks_off_a_voyage_and_the_names_are_there_on_the_next_visit()
    {
        using var play = Chart.Open();
        // Kept across both visits: leaving for the title only deactivates the map, so this same
        // text has to get its alpha back from 0 to 1.
        var name = play.Find<WorldText>("Castle/Label/Text");
        play.Tap("Castle/Picture");
        play.Wait(1.5f);
        Assert.Equal(0, name.Color.A);
        Assert.Superset(new HashSet<string> { "Map_Ocean", "Map_ShipGoes" }, Sounds);

        play.PressKey(Key.Back);
        play.PressKey(Key.Back);
        play.Wait(8);
        Assert.IsType<IntroState>(Chart.State);
        Assert.False(MapStartComponent.Instance.Node.IsActive);
        Assert.DoesNotContain(Sounds, sound => sound.StartsWith("Map_"));

        Chart.ComeFromTitle(play);
        Assert.Equal(1, name.Color.A);
    }

    [Fact]
    public void The_back_key_on_arrival_only_zooms_out_and_the_place_still_opens()
    {
        using var play = Chart.Open();
        play.Tap("Gardens/Picture");
        play.WaitUntil(MapStartComponent.Instance.IsZoomedOntoIsland);

        play.PressKey(Key.Back);
        Assert.NotNull(Chart.Camera.Get<MapCameraIslandZoomOutMover>());
        // The first press has only started the zoom out; this one falls into that movement and
        // must not stop the place from opening either.
        play.PressKey(Key.Back);

        Assert.Equal("BunnyGardensProject", Chart.WaitForLocation(play).m_WorldName);
    }

    [Fact]
    public void The_back_key_held_down_leads_from_a_location_over_the_map_to_the_title()
    {
        using var play = Playthrough.In("SummerProject");

        // The cap of 300 presses ends the loop even if the title is not reached; the assertion
        // below then fails instead of the test hanging.
        for (var press = 0; press < 300 && Chart.State is not IntroState; press++)
            play.PressKey(Key.Back);
        play.Wait(2);

        Assert.IsType<IntroState>(Chart.State);
        Assert.False(Fader.Instance.IsOn());
    }

    [Fact]
    public void Every_island_has_a_track_to_every_other_that_keeps_off_the_land()
    {
        using var play = Chart.Open();
        var sea = MapStartComponent.Instance.Node;
        var islands = Stage.FindAll<MapIslandButtonBase>();
        var tracks = sea.GetAllInChildren<MapTrack>(includeInactive: true);
        // The number of tracks is that of all pairs of a world and an island.
        Assert.Equal(App.Instance.AllWorldNames.Count * islands.Count, tracks.Count);

        foreach (var track in tracks)
        {
            var port = MapStartComponent.Instance.GetButton(track.GetProjectIndex())!.GetShipTransformPosition();
            // Asks for a point one unit beyond the end: the track has to stop at the port instead
            // of running on.
            Assert.True(Vector3.Distance(port, track.GetPosition(track.GetLength() + 1)) < 0.01f);
            for (var way = 0f; way < track.GetLength(); way += 0.5f)
            {
                var offsets = islands.Select(island => island.GetCenterTransform().ToLocal(track.GetPosition(way)));
                // In the island's own axes the land is taken as an ellipse with half-axes 7.2 and
                // 5. An offset of X = 7.2, Z = 5 gives √2 and is at sea; X = 3.6, Z = 0 gives 0.5
                // and fails. The message names the track.
                Assert.All(offsets, at => Assert.True(float.Hypot(at.X / 7.2f, at.Z / 5) > 1, track.Node.Path));
            }
        }
    }

    // Back from the gardens the Home button hid the forest's play button; from the castle the zoom button, the beach's.
    [Theory]
    [InlineData("CastleProject")]
    [InlineData("BunnyGardensProject")]
    [InlineData("VikingsProject")]
    [InlineData("SummerProject")]
    public void Back_from_a_place_no_islands_name_or_play_button_is_under_a_corner_button(string location)
    {
        using var play = Playthrough.In(location);
        play.PressKey(Key.Back);
        play.WaitUntil(() => Chart.IsAtRest, 20);
        play.Wait(1.5f);

        var buttons = new[] { "MapHome", "MapReload", "MapZoom" }
            .Select(button => play.PixelOf(play.Find($"{button}/Slide/Press")))
            .ToList();
        var marks = play.Find("Islands")
            .Children.Where(island => island.Find("Label") != null)
            .SelectMany(island => new[] { island.Find("Label")!, island.Find("Button/Go")! });
        foreach (var mark in marks)
        {
            // Null when the mark is not shown; no button can cover it then, so it is passed over.
            var pixel = MapGestureTests.PixelIfShown(play, mark);
            if (pixel is { } shown)
                Assert.All(
                    buttons,
                    button =>
                        Assert.True(Vector2.Distance(button, shown) > 85, $"{mark.Parent!.Name}/{mark.Name} at {shown}")
                );
        }
    }
}
