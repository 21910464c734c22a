/*
 * Checks vector drawings from load to screen: their bounds, their opacity at a point, the faults
 * reported for bad files, and the tiles they are rasterised into. Most tests describe a scene as
 * text for Show, move the view or run frames, then look at pixels or at TileCache. The cache and
 * its budget are static and outlive a test, so the tests that count tiles depend on how many
 * pictures have been drawn since a change. Those that need exact pixel sizes draw into a Pane of
 * 320 by 180.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Engine.Tests;

public sealed class ArtTests : PictureTest
{
    [Theory]
    [InlineData("white", -1, -1, 1, 1)]
    [InlineData("post", -0.2f, 0, 0.2f, 2)]
    [InlineData("borrower", 0, -1, 2, 1)]
    public void A_drawing_lies_about_its_own_origin_wherever_the_file_lays_it_out(
        string name,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        Show();
        var sprite = Assets.Load<Sprite>($"art#{name}");
        // The bounds of the sprite and of its shapes must agree, as either may be used to place
        // it.
        foreach (var bounds in new[] { sprite.Bounds, sprite.Shapes.Bounds })
        {
            AssertNear(new Vector3(left, bottom, 0), bounds.Min);
            AssertNear(new Vector3(right, top, 0), bounds.Max);
        }
    }

    [Theory]
    [InlineData("{sprite: art#frame}", 1.5f, 0, 1)]
    [InlineData("{sprite: art#frame}", 0, 0, 0)]
    [InlineData("{sprite: art#frame}", 2.5f, 0, 0)]
    [InlineData("{sprite: art#frame, at: [4, 0, 3], scale: 0.5}", 4.75f, 0, 1)]
    [InlineData("{sprite: art#frame, at: [4, 0, 3], scale: 0.5}", 4.25f, 0, 0)]
    [InlineData("{sprite: art#post, at: [1, 1], turn: 90}", 0, 1, 1)]
    [InlineData("{sprite: art#post, at: [1, 1], turn: 90}", 1, 2, 0)]
    [InlineData("{sprite: {sprite: art#flag, flipX: true}, at: [-1, 0]}", -0.5f, 0, 1)]
    [InlineData("{sprite: {sprite: art#flag, flipX: true}, at: [-1, 0]}", -2.5f, 0, 0)]
    [InlineData("{sprite: art#wall}", 0, 0, 0.5f)]
    [InlineData("{sprite: {sprite: art#flag, color: '#fff8'}}", 0.5f, 0, 0.53f)]
    [InlineData("{sprite: {sprite: art#flag, enabled: false}}", 0.5f, 0, 0)]
    public void A_sprite_tells_how_opaque_it_is_drawn_at_a_world_point(string art, float x, float y, float opacity)
    {
        Show($"Art: {art}");
        // The point is taken back through position, scale, turn and flip: at x 4.75 a frame placed
        // at 4 and halved is asked at its own 1.5. The tolerance leaves room for eight-bit alpha,
        // such as 0x88 / 255, which is 0.533.
        Assert.Equal(opacity, Find<SpriteRenderer>("Art").OpacityAt(new Vector2(x, y)), 0.02f);
    }

    [Fact]
    public void A_picture_of_fixed_pixels_is_opaque_where_its_pixels_are()
    {
        Show();
        using var pixels = new SKBitmap(2, 1);
        pixels.SetPixel(0, 0, SKColors.Red);
        pixels.SetPixel(1, 0, SKColors.Transparent);
        // With no size given, a hundred pixels make a unit and the picture is centred, so these
        // two pixels cover x -0.01 to 0.01 and 0.015 lies past the edge.
        var sprite = new Sprite(new ImageTexture(SKImage.FromBitmap(pixels)));

        Assert.Equal(1, sprite.OpacityAt(new Vector2(-0.005f, 0)));
        Assert.Equal(0, sprite.OpacityAt(new Vector2(0.005f, 0)));
        Assert.Equal(0, sprite.OpacityAt(new Vector2(0.015f, 0)));
    }

    [Theory]
    [InlineData("<g id='a'><use href='#gone'/></g>", "gone")]
    [InlineData("<g id='a'/>", "draws nothing")]
    [InlineData("<g id='a'/><g id='a'/>", "used twice")]
    [InlineData("<g id='a' data-bounds='1 2'/>", "data-bounds")]
    [InlineData("<g id='a'>", "does not match")]
    public void Faulty_art_is_reported_with_its_file_and_line(string body, string problem)
    {
        UseContent(("bad.svg", $"<svg xmlns='http://www.w3.org/2000/svg'>\n{body}</svg>"));
        var fault = Assert.Throws<ContentException>(() => Assets.Load<Sprite>("bad#a"));
        Assert.StartsWith("bad.svg:2", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(17, 1.13f)]
    public void A_long_see_through_backdrop_has_no_seams_and_costs_only_what_is_in_view(float turn, float scale)
    {
        Show($"Wall: {{sprite: art#wall, at: [0.123, 0.456], turn: {turn}, scale: {scale}}}");
        using var picture = Display.Current.Capture(1280, 720);
        using var pixels = SKBitmap.FromImage(picture);
        // Half-clear white over black gives 128. A gap between tiles would show darker, and an
        // overlap would blend twice, to about 191.
        Assert.DoesNotContain(pixels.Pixels, pixel => Math.Abs(pixel.Red - 128) > 2);
        // Too few tiles would mean the wall was not tiled at this size, too many that tiles out of
        // view were made.
        Assert.InRange(TileCache.Count, 15, 70);
    }

    [Fact]
    public void An_edge_stays_sharp_when_the_view_zooms_in()
    {
        Show("Thing: {sprite: art#flag, turn: 90}");
        AssertShows("#0f0", 0, 0.5f);
        // At the first zoom 0.006 units is far less than a pixel, so the old raster stretched up
        // would blur red into green here.
        View.Size = 0.2f;
        AssertShows("#0f0", 0, 0.006f);
        AssertShows("#f00", 0, -0.006f);
    }

    [Fact]
    public void A_drawing_at_rest_is_laid_on_the_screen_pixel_for_pixel_after_each_zoom_and_keeps_that_size_alone()
    {
        Show("Flag: {sprite: art#flag, at: [0.123, 0.456]}");
        // The flag's position is off the pixel grid on purpose, so clean edges can only come from
        // fitting the drawing to whole pixels.
        using var pane = new Pane(320, 180, SKRectI.Create(320, 180));
        Display.Current.Surface = pane;
        // A quarter of a pixel to a unit, then three tenths: neither is a size that a zoom steps through.
        foreach (var size in new[] { 3.6f, 3f })
        {
            View.Size = size;
            // The size has to hold still for this many pictures before the drawing is rasterised
            // at exactly that size.
            Frames(VectorTexture.SteadyPictures + 1);
            using var picture = Display.Current.Capture();
            using var pixels = SKBitmap.FromImage(picture);
            var blended = pixels.Pixels.Where(pixel =>
                pixel != SKColors.Black && pixel != SKColors.Red && pixel != SKColors.Lime
            );
            // A colour other than the background and the flag's own two would be an edge smeared
            // by resampling.
            Assert.Empty(blended.Distinct());
            // The steps of the zoom that served while the size was new are let go.
            Frames(VectorTexture.SteadyPictures + 1);
            Assert.Equal(1, TileCache.Count);
        }
    }

    [Fact]
    public void A_zoom_rasterises_only_the_steps_it_passes_through()
    {
        Show("Flag: {sprite: art#flag}");
        using var pane = new Pane(320, 180, SKRectI.Create(320, 180));
        Display.Current.Surface = pane;
        for (int frame = 0; frame < 40; frame++)
        {
            // The size differs in every frame, from 3.6 down to 3.21, so a raster for each exact
            // size would leave far more than two tiles.
            View.Size = 3.6f - frame * 0.01f;
            Frames();
        }
        Assert.InRange(TileCache.Count, 1, 2);
    }

    [Fact]
    public void Past_its_budget_the_cache_lets_go_of_the_tiles_drawn_least_lately()
    {
        // Close to, a long wall needs new tiles at every step along it.
        Show("Wall: {sprite: art#wall}");
        using var pane = new Pane(320, 180, SKRectI.Create(320, 180));
        Display.Current.Surface = pane;
        View.Size = 0.5f;
        long budget = TileCache.Budget;
        try
        {
            // Four MiB, which puts the bound asserted below at six.
            TileCache.Budget = 4 << 20;
            // The clock runs on from the tests before; line each step up so that its sweep is its last picture.
            while (TileCache.Clock % TileCache.SweepEvery != 1)
                Frames();
            for (int step = 0; step < 40; step++)
            {
                // Each step moves the view by more than its own width, so the tiles of the step
                // before go out of sight.
                View.Node.Position = new Vector3(step * 2.5f, 0, -10);
                Frames(TileCache.SweepEvery);
                // Within the budget at each sweep, give or take the tiles drawn since; unbounded, 20 MB by the end.
                Assert.InRange(TileCache.Bytes, 1, TileCache.Budget * 3 / 2);
            }
            AssertShows("#808080", 97.5f, 0);

            // The step before is among the last drawn, so its tiles are still there to go back to.
            // That look was a picture too: the next sweep is six pictures away.
            int count = TileCache.Count;
            Assert.Equal(2, TileCache.Clock % TileCache.SweepEvery);
            View.Node.Position = new Vector3(95, 0, -10);
            // Stops short of the next sweep, so an unchanged count shows that going back needed no
            // new tiles.
            Frames(TileCache.SweepEvery - 2);
            Assert.Equal(count, TileCache.Count);
            AssertShows("#808080", 95, 0);
        }
        finally
        {
            // The budget is static, so it must be put back even when an assertion fails, or later
            // tests would run with the small one.
            TileCache.Budget = budget;
        }
    }

    [Fact]
    public void A_still_picture_leaves_no_garbage_and_a_closed_scene_no_tiles()
    {
        Show(
            "A: {sprite: {sprite: art#flag, color: '#f80', sharedMaterial: {shader: fill, _Alpha: 0.5}}}",
            "B: {ShapeRenderer: art#frame}",
            "C: {LineRenderer: {points: [[0, 0], [1, 1]], sharedMaterial: {texture: art#flag}}}",
            "D: {sprite: art#wall}"
        );
        using var pane = new Pane(320, 180, SKRectI.Create(320, 180));
        Display.Current.Surface = pane;
        // The first frames may allocate while tiles and buffers are made; only the ten after them
        // must not allocate a single byte on this thread.
        Frames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.NotEqual(0, TileCache.Count);
        // Unloading is a task that ends over the next frames, so the tiles are counted only after
        // a few have run.
        Stage.UnloadScene("Test").Forget();
        Frames(4);
        Assert.Equal(0, TileCache.Count);
    }
}
