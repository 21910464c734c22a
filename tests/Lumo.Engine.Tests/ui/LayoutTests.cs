/*
 * Checks where canvas nodes end up and what is drawn of them. The layout tests open a canvas
 * through Show and compare the rectangles from Place, in canvas units with the origin in the
 * middle and y upwards. The drawing test reads pixels from a capture instead, and the PNG test
 * needs no canvas at all.
 */
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using SkiaSharp;

namespace Lumo.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// In the first case the corner (640, 360) plus (-60, -50) puts the middle at (580, 310), so
    /// the box begins at (530, 270). Along a stretched axis the size is added to the parent's: Fill
    /// with -40 gives 1240 by 680. Without a UiRect, the image fills the canvas.
    /// </summary>
    [Theory]
    [InlineData("at: [-60, -50], UiRect: {anchor: TopRight, size: [100, 80]}", 530, 270, 100, 80)]
    [InlineData("at: [10, 10], UiRect: {anchor: BottomLeft, size: 50, pivot: 0}", -630, -350, 50, 50)]
    [InlineData("UiRect: {anchor: Fill, size: -40, pivot: [0, 1]}", -640, -320, 1240, 680)]
    [InlineData("at: [0, -30], UiRect: {anchor: AlongTop, size: [-80, 60]}", -600, 300, 1200, 60)]
    [InlineData("UiImage: {}", -640, -360, 1280, 720)]
    public void A_rectangle_lies_where_its_anchor_puts_it(string node, float x, float y, float width, float height)
    {
        Show($"Box: {{{node}}}");
        Assert.Equal(new Rect(x, y, width, height), Place("Box"));
    }

    [Fact]
    public void A_corner_button_follows_its_panel_as_that_slides_grows_and_is_copied()
    {
        Show("Panel: {UiRect: {size: 200}, children: {Back: {at: [-20, -20], UiRect: {anchor: TopRight, size: 40}}}}");
        var panel = Find("Panel");
        panel.LocalPosition = new Vector3(100, 0, 0);
        panel.Get<UiRect>()!.Width = 400;
        Frames();
        // The panel now spans -100 to 300 across and reaches up to 100. Its corner (300, 100) less
        // 20 each way puts the button's middle at (280, 80).
        Assert.Equal(new Rect(260, 60, 40, 40), Place("Back"));

        var copy = panel.Copy(panel.Parent);
        Frames();
        // The search goes through the copy, because the stage now holds two nodes named Back and
        // Find accepts only one.
        Assert.Equal(new Vector2(-20, -20), copy.Find("Back")!.Get<UiRect>()!.AnchoredPosition);
    }

    [Fact]
    public void A_column_stacks_its_active_rows_and_takes_their_height()
    {
        Show(
            """
            List: {UiRect: {size: [300, 0], pivot: [0.5, 1]}, UiColumn: {spacing: 10, padding: 5, fitsHeight: true}, children: {
              A: {UiRect: {size: [300, 40]}}, Gone: {active: false, UiRect: {size: 99}}, B: {UiRect: {anchor: AlongTop, size: [0, 60]}}}}
            """
        );
        // The height is 5 + 40 + 10 + 60 + 5 = 120, hung from the pivot at the top. Gone is
        // inactive and adds neither a row nor a gap.
        Assert.Equal(new Rect(-150, -120, 300, 120), Place("List"));
        Assert.Equal(new Rect(-150, -45, 300, 40), Place("A"));
        Assert.Equal(new Rect(-150, -115, 300, 60), Place("B"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Later_nodes_cover_earlier_ones_and_a_scroll_view_hides_what_sticks_out(bool throughCamera)
    {
        Show(
            """
            Back: {UiImage: {color: "#0000ff"}},
            View: {at: [300, 200], UiRect: {size: 100}, UiScrollView: {}, children: {Tall: {UiRect: {size: [100, 400]}, UiImage: {color: "#ff0000"}}}}
            """,
            throughCamera
        );

        using var image = Display.Current.Capture();
        using var picture = SKBitmap.FromImage(image);
        // Bitmap rows count from the top, so y is negated before the conversion.
        SKColor At(float x, float y) => picture.GetPixel((int)Pixel(x, y).X, (int)Pixel(x, -y).Y);
        Assert.Equal(SKColors.Red, At(300, 200));
        // Tall reaches from 0 to 400, but the view shows only 150 to 250 of it, so Back shows at
        // 100.
        Assert.Equal(SKColors.Blue, At(300, 100));
    }

    [Fact]
    public void A_picture_survives_encoding_and_half_a_file_is_refused()
    {
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Blue);
        // A single red pixel in a corner of an uneven size would reveal a flipped or turned
        // picture.
        bitmap.SetPixel(2, 0, SKColors.Red);
        var bytes = Png.Encode(new ImageTexture(SKImage.FromBitmap(bitmap)));

        using var decoded = SKBitmap.FromImage(Png.Decode(bytes)!.Image);
        Assert.Equal(bitmap.Pixels, decoded.Pixels);
        // Half a file, no bytes and bytes of another kind must each give null and not an
        // exception.
        Assert.All([bytes[..(bytes.Length / 2)], [], "<html>"u8.ToArray()], junk => Assert.Null(Png.Decode(junk)));
    }
}
