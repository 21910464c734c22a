/*
 * Exercises services that have little in common: zone tracking, a resource listing, the frame rate
 * counter, texture dumps, rectangle insets and benchmark reports. Each test starts its own
 * Playthrough, from a scene text where nodes or content files are needed and empty otherwise.
 * Results are read from the component, from a file written through Files, or from the report text.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SmallServicesTests
{
    [Fact]
    public void Zones_report_leaving_before_entering()
    {
        using var play = Playthrough.Of(
            """
            children:
              Hen:
              A: {Zone: {size: 4, zoneName: A}}
              B: {at: [4, 0], Zone: {size: 4, zoneName: B}}
              Watch: {active: false, ZoneManager: {target: Hen, zones: [B, A]}}
            """
        );
        var watch = Stage.FindFirst<ZoneManager>(includeInactive: true)!;
        var heard = new List<(string, bool)>();
        watch.zoneActivationChanged.Subscribe(change => heard.Add((change.Zone.zoneName, change.Entered)));
        watch.Node.SetActive(true);
        play.Step();
        // The zones are 4 wide and 4 apart, so x = 2 is the edge they share. It counts as B's and
        // no longer as A's.
        play.Find("Hen").Position = new Vector3(2, 0, 0);
        play.Wait(2.5f);
        Assert.Equal([("A", true), ("A", false), ("B", true)], heard);
    }

    [Fact]
    public void A_listing_is_read_rebuilt_from_the_content_and_saved()
    {
        using var play = Playthrough.Of(
            "children: {}",
            ("notes/index.json", """{"Values":[{"Name":"old.json","Path":"a"},{"Name":"old.json","Path":"b"}]}"""),
            ("notes/deep/er/one.json", "{}"),
            ("notes/two.txt", "")
        );
        var listing = new Node("Listing").Add<Listing>();
        // When a name is listed twice the later entry wins, and an unknown name gives an empty
        // path.
        Assert.Equal(("b", ""), (listing.GetPath("old.json"), listing.GetPath("one.json")));

        // The rebuilt list replaces the old entries. Paths are relative to the folder and leave
        // out the file name; the index itself is not listed although it matches the pattern, and
        // two.txt does not match.
        listing.BuildList("notes", "*.json");
        listing.Save();
        Assert.Equal(
            """{"Values":[{"Name":"one.json","Path":"deep/er"}]}""",
            Files.ReadText("Resources/notes/index.json")
        );
    }

    [Fact]
    public void One_counter_shows_the_frame_rate_after_a_second()
    {
        using var play = Playthrough.Empty();
        FpsCounter.Instantiate();
        FpsCounter.Instantiate();
        // 30 frames of 0.04 s make 1.2 s, enough for the counter to finish its first second: 1 /
        // 0.04 = 25. The second Instantiate must not have added another counter.
        play.Step(30, 0.04f);
        Assert.Equal("25", Assert.Single(Stage.FindAll<FpsCounter>()).fps);
    }

    [Fact]
    public void A_painted_texture_is_dumped_as_a_picture()
    {
        using var play = Playthrough.Empty();
        var painting = new PaintTexture { PixelWidth = 8, PixelHeight = 4 };
        painting.Clear(Color.Red);
        RenderTextureDump.DumpRenderTexture(painting, "painting.png");

        using var picture = SkiaSharp.SKBitmap.Decode(Files.ReadBytes("painting.png"));
        // The pixel read is the corner furthest from the start, so a picture that was cut short or
        // not filled throughout would show up.
        Assert.Equal((8, 4, SkiaSharp.SKColors.Red), (picture.Width, picture.Height, picture.GetPixel(7, 3)));
    }

    [Fact]
    public void A_rectangle_is_inset_edge_by_edge_and_measured_against_the_screen()
    {
        using var play = Playthrough.Of(
            "children: {UI: {UiCanvas: {}, children: {Box: {UiRect: {anchor: Fill}, RectComponent: }}}}"
        );
        var box = play.Find<RectComponent>("Box");
        (box.OffsetLocalLeft, box.OffsetLocalRight, box.OffsetLocalTop) = (180, 1000, 670);
        Assert.Equal(
            (180, 1000, 0, 670),
            (box.OffsetGlobalLeft, box.OffsetGlobalRight, box.OffsetGlobalBottom, box.OffsetGlobalTop)
        );
        // The insets leave a box of 100 by 50 on a canvas of 1280 by 720. Seen from the top right,
        // both axes flip: 100 - 10 = 90 and 50 - 20 = 30.
        Assert.Equal(new Vector2(90, 30), box.ConvertCoordinateTo(StartCoordinateType.TopRight, new Vector2(10, 20)));
    }

    [Fact]
    public void A_benchmark_report_indents_by_level_and_by_the_parts_of_a_name()
    {
        using var play = Playthrough.Empty();
        Benchmark.Start("load.art", 1);
        Benchmark.Stop();
        // The indent of 12 spaces comes from level 1 together with the point in the name, counted
        // because autoAddByPoint is on. The first argument is a lower limit: 0 lets even a very
        // short run through, int.MaxValue shuts it out.
        Assert.Matches(@"^ {12}\| *\d+ms \|\d+\.\d{3}s \| load\.art\n$", Benchmark.GetResult(0, autoAddByPoint: true));
        Assert.Empty(Benchmark.GetResult(int.MaxValue, autoAddByPoint: true));
    }

    /// <summary>
    /// Folder and file name match the notes/index.json the test supplies, so an instance starts out
    /// with those entries.
    /// </summary>
    private sealed class Listing() : ResourcesListingManagerBase<Listing>("notes", "index.json");
}
