/*
 * Sets up a small scene in memory and lets a test check the colour drawn at a world position. Show
 * comes first: it restarts the engine with its own content, opens the scene and runs frames, and
 * View, Find and AssertShows then work on the stage and display it leaves behind. Pane stands
 * apart from that path, as a drawing target of a chosen size.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Engine.Tests;

/// <summary>A small screen, a camera over a black background, a few drawings, and a way to ask what shows where.</summary>
public abstract class PictureTest : EngineTest
{
    /// <summary>
    /// SVG's y axis points down, so the post rises from its origin to -200. The borrower shifts
    /// white, itself at (700, 300), by 100, which centres its block on (800, 300). The even-odd
    /// rule leaves a 200-unit hole in the 400-unit frame.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <defs><rect id="block" x="-100" y="-100" width="200" height="200"/></defs>
          <g id="white" transform="translate(700 300)"><use href="#block" fill="#fff"/></g>
          <g id="flag"><rect x="-100" y="-100" width="100" height="200" fill="#f00"/><rect y="-100" width="100" height="200" fill="#0f0"/></g>
          <g id="post"><path d="M0 0v-200" stroke="#fff" stroke-width="40"/></g>
          <g id="frame"><path fill-rule="evenodd" fill="#00f" d="M-200-200h400v400h-400zM-100-100h200v200h-200z"/></g>
          <g id="wall"><rect x="-20000" y="-1500" width="40000" height="3000" fill="#fff" fill-opacity=".5"/></g>
          <g id="borrower"><use href="#white" x="100"/></g>
        </svg>
        """;

    protected static Camera View => Camera.Main!;

    /// <summary>Opens a scene of these nodes, each a line of YAML.</summary>
    protected void Show(params string[] nodes)
    {
        // The separator's two spaces indent each node under "children:", so a node that spans
        // lines must indent its own further ones.
        string scene = string.Join("\n  ", ["children:", "View: {tag: MainCamera, Camera: , z: -10}", .. nodes]);
        var content = ContentSource.Empty.With(
            ("art.svg", Art),
            ("Test.scene.yaml", scene),
            ("test.layers.yaml", "Aside: 9"),
            (
                "test.assets.yaml",
                """
                Poster: {class: PaintTexture, pixelWidth: 64, pixelHeight: 64}
                FinePoster: {class: PaintTexture, pixelWidth: 64, pixelHeight: 64, format: HalfFloat}
                """
            )
        );
        Restart(new Host { Content = content, ScreenSize = (320, 180) });
        Scenes.Open("Test");
        Frames();
    }

    protected static T Find<T>(string name)
        where T : Component => Stage.Find(name)!.Require<T>();

    protected static void AssertShows(string expected, float x, float y, float z = 0)
    {
        using var picture = Display.Current.Capture();
        using var pixels = SKBitmap.FromImage(picture);
        var point = View.WorldToScreen(new Vector3(x, y, z));
        // Screen points count up from the bottom and bitmap rows down from the top: at a height of
        // 180, a point at 60 is read from row 120.
        var (seen, wanted) = (pixels.GetPixel((int)point.X, (int)(Screen.Height - point.Y)), SKColor.Parse(expected));
        int off =
            Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue);
        // The 24 levels are shared by red, green and blue together; alpha is not compared.
        Assert.True(off <= 24, $"Expected {wanted} at ({x}, {y}), saw {seen}.");
    }

    /// <summary>A window in memory.</summary>
    protected sealed class Pane(int width, int height, SKRectI view) : IDrawSurface, IDisposable
    {
        public SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(width, height));
        public SKRectI View => view;

        /// <summary>
        /// Each frame gets the same surface, so earlier drawing stays until something paints over
        /// it.
        /// </summary>
        public SKSurface BeginFrame() => Surface;

        public void Present() { }

        public void Dispose() => Surface.Dispose();
    }
}
