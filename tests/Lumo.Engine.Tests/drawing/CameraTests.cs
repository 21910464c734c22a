/*
 * Checks what cameras show: the order in which things overlap, viewports and layers, conversions
 * between screen and world, painting into textures, visibility calls and the bars around the view.
 * Scenes are written as text for Show, and AssertShows compares the colour drawn at a world point.
 * The default view is 320 by 180 pixels and ten units high, so a unit is 18 pixels and the half
 * width is 8.89 units; many expected positions follow from that. Cameras that paint textures stand
 * at x 40, out of the main view's sight.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Engine.Tests;

public sealed class CameraTests : PictureTest
{
    private const string Red = "sprite: art#white, color: '#f00'";
    private const string Blue = "sprite: art#white, color: '#00f'";

    [Theory]
    [InlineData($"sprite: {{{Red}}}, z: -0.001", $"sprite: {{{Blue}}}", "#f00")]
    [InlineData($"sprite: {{{Red}, sortingOrder: 1}}, z: 900", $"sprite: {{{Blue}}}, z: -900", "#f00")]
    [InlineData($"sprite: {{{Red}}}", $"sprite: {{{Blue}}}", "#00f")]
    [InlineData(
        $"sprite: {{{Red}}}, z: 1, children: {{Part: {{sprite: art#white, z: -2}}}}",
        $"sprite: {{{Blue}}}",
        "#fff"
    )]
    public void Things_overlap_by_order_then_depth_then_age(string first, string second, string top)
    {
        // Smaller z is nearer. In the last case the child's depth is 1 - 2, that is -1, so it lies
        // before B at 0.
        Show($"A: {{{first}}}", $"B: {{{second}}}");
        AssertShows(top, 0, 0);
        // Switching things off and on must not renew their age. A comes back last, yet with equal
        // order and depth B, written later, stays on top.
        Stage.Find("A")!.SetActive(false);
        Find<SpriteRenderer>("B").Enabled = false;
        Find<SpriteRenderer>("B").Enabled = true;
        // A is switched off by now, so the search has to include inactive nodes.
        Stage.FindAll<SpriteRenderer>(includeInactive: true)[0].Node.SetActive(true);
        AssertShows(top, 0, 0);
    }

    [Fact]
    public void A_second_camera_draws_its_own_layers_in_its_own_corner()
    {
        Show(
            "Corner: {Camera: {order: 1, size: 1, viewport: [0.5, 0.5, 0.9, 0.9], layerMask: Aside, clears: false}, at: [40, 0]}",
            $"Near: {{sprite: {{{Red}}}, scale: 9}}",
            $"Far: {{sprite: {{{Blue}}}, at: [40, 0], scale: [0.5, 9], layer: Aside}}",
            "Unseen: {sprite: art#white, at: [40, 0, -1], scale: 9}"
        );
        // The viewport is cut off at the screen's edge, leaving the upper right quarter, whose
        // centre is near (4.4, 2.5). The second point lies below that quarter. The third lies
        // inside it but beside the thin blue bar, where the main picture shows through because the
        // camera does not clear.
        AssertShows("#00f", 4.4f, 2.5f);
        AssertShows("#f00", 4.4f, -0.5f);
        AssertShows("#f00", 1, 2.5f);

        // With no usable aspect the corner camera draws nothing, and the main picture is left
        // whole.
        Find<Camera>("Corner").Aspect = float.NaN;
        AssertShows("#f00", 4.4f, 2.5f);
    }

    [Fact]
    public void Screen_points_count_from_the_lower_left_whatever_the_cameras_scale()
    {
        Show();
        View.Node.Position = new Vector3(3, 12, -10);
        View.Node.LocalScale = new Vector3(4);
        // One unit right of the camera is 160 + 18 pixels and five units up is the top edge. The
        // camera's scale of 4 must not enter into it; the depth of 10 is the distance from the
        // camera.
        AssertNear(new Vector3(178, 180, 10), View.WorldToScreen(new Vector3(4, 17, 0)));
        AssertNear(new Vector3(4, 7, -10), View.ScreenToWorld(new Vector2(178, 0)));
    }

    [Fact]
    public void In_perspective_a_ray_through_a_thing_on_the_screen_meets_it()
    {
        Show(
            "Sea: {sprite: art#wall, turn: [90, 0, 0], z: 9}",
            "Isle: {sprite: art#flag, turn: [90, 0, 0], at: [2, 0, 1]}"
        );
        View.Perspective = true;
        View.Node.Position = new Vector3(0, 6, -4);
        View.Node.EulerAngles = new Vector3(50, 0, 0);

        var spot = new Vector3(2.5f, 0, 1);
        // There and back: the point goes to the screen, a ray goes out from there, and it must
        // meet the ground plane at the same point.
        var ray = View.ScreenRay(View.WorldToScreen(spot).XY());
        AssertNear(spot, ray.At(ray.DistanceToPlane(Vector3.Zero, Vector3.UnitY)!.Value));
        AssertShows("#0f0", spot.X, spot.Y, spot.Z);
        AssertShows("#808080", -2, 0, 8);
    }

    [Theory]
    [InlineData("Poster")]
    [InlineData("FinePoster")]
    public void Paint_stays_on_a_texture_until_it_is_cleared(string texture)
    {
        Show(
            $"Easel: {{Camera: {{size: 1, target: {texture}, clears: false}}, at: [40, 0]}}",
            "Splat: {sprite: art#white, at: [40, 1]}",
            $"Board: {{MeshRenderer: {{sharedMesh: {{rect: [-1, -1, 2, 2]}}, sharedMaterial: {{texture: {{paint: {texture}}}}}}}}}"
        );
        var poster = Assets.Load<PaintTexture>(texture);
        Assert.True(PaintTexture.CanPaintInto(poster.Format));
        // The splat covers only the upper half of the easel's view, so the lower half keeps this
        // blue.
        poster.Clear(Color.Blue);
        Frames();
        // With the splat gone, white on the board can only be paint left from the frame before.
        Stage.Find("Splat")!.DestroyNow();
        Frames();
        AssertShows("#00f", 0, -0.5f);
        AssertShows("#fff", 0, 0.5f);
        poster.Clear(Color.Red);
        AssertShows("#f00", 0, 0.5f);
    }

    [Fact]
    public void A_brush_leaves_its_whole_path_on_a_texture_though_nobody_watches()
    {
        Show(
            "Easel: {Camera: {size: 1, target: Poster, clears: false}, at: [40, 0]}",
            "Brush: {sprite: {sprite: art#white, color: '#f00'}, scale: 0.2, at: [40, 0.5]}",
            "Board: {MeshRenderer: {sharedMesh: {rect: [-1, -1, 2, 2]}, sharedMaterial: {texture: {paint: Poster}}}}"
        );
        // The brush leaves 0.5 before the first colour is checked, so the mark there must come
        // from an earlier frame.
        Stage.Find("Brush")!.LocalPosition = new Vector3(40, -0.5f, 0);
        Frames();
        AssertShows("#f00", 0, 0.5f);
        AssertShows("#f00", 0, -0.5f);
    }

    [Fact]
    public void A_run_that_draws_nothing_still_tells_things_when_they_are_seen()
    {
        Show("Thing: {sprite: art#white, at: [10, 0]}");
        var thing = Stage.Find("Thing")!;
        var watcher = thing.Add<Watcher>();
        Frames();
        // The thing's left edge is at x 9, just past the view's edge at 8.89; moving the view by
        // 0.2 brings it in.
        Assert.Empty(watcher.News);

        View.Node.Position += new Vector3(0.2f, 0, 0);
        Frames(2);
        Assert.Equal([true], watcher.News);
        thing.SetActive(false);
        Frames();
        Assert.Equal([true, false], watcher.News);
        // No tiles at all: visibility was worked out without rasterising anything.
        Assert.Equal(0, TileCache.Count);
    }

    [Fact]
    public void The_view_sits_between_black_bars_with_overlays_on_top()
    {
        Show($"Thing: {{sprite: {{{Red}}}, scale: 99}}");
        using var pane = new Pane(400, 180, SKRectI.Create(40, 0, 320, 180));
        Display.Current.Surface = pane;
        Display.Current.Overlays.Add(new Badge());
        Frames();
        using var pixels = pane.Surface.PeekPixels();
        // The view starts at pixel 40, so the ten-pixel badge covers 40 to 50 and red follows.
        // Pixels 38 and 361 lie in the bars.
        Assert.Equal(
            [SKColors.Black, SKColors.White, SKColors.Red, SKColors.Black],
            [
                pixels.GetPixelColor(38, 5),
                pixels.GetPixelColor(45, 5),
                pixels.GetPixelColor(55, 5),
                pixels.GetPixelColor(361, 5),
            ]
        );
    }

    private sealed class Badge : IOverlay
    {
        public void Draw(Painter painter) =>
            painter.Sprite(Assets.Load<Sprite>("art#white"), SKRect.Create(10, 10), Color.White);
    }

    private sealed class Watcher : Component
    {
        public List<bool> News { get; } = [];

        public override void OnBecameVisible() => News.Add(true);

        public override void OnBecameInvisible() => News.Add(false);
    }
}
