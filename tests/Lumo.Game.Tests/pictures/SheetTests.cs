/*
 * Checks which cells the picture sheets produce for a given path and how large they are drawn.
 * Each test supplies its own small drawing, templates and clips as files of a playthrough, then
 * asks the sheet sources for cells at scale 1. The first test covers drawings and templates, the
 * others clips: finding something that can play one, and framing its movement.
 */
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SheetTests
{
    /// <summary>
    /// The circle of radius 40 makes the picture 80 wide. Templates refer to it as box#bear, the
    /// file's name and the id of the group.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg"><g id="bear"><circle r="40" fill="#a60"/></g></svg>
        """;

    [Theory]
    [InlineData("sheettest", "bear Teddy")]
    [InlineData("sheettest/box.templates.yaml", "Teddy")]
    [InlineData("SheetTest/Teddy", "Teddy")]
    public void A_folder_or_file_shows_the_concrete_templates_written_in_it(string path, string labels)
    {
        using var play = Playthrough.Of(
            "children: {}",
            ("sheettest/box.svg", Art),
            ("sheettest/box.templates.yaml", "SheetTest/_Base: {}\nSheetTest/Teddy: {extends: _Base, sprite: box#bear}")
        );
        SheetSource[] sources = [new DrawingSheet(), new TemplateSheet()];
        var cells = sources.SelectMany(source => source.Cells(path, 1, play)).ToList();
        // Only the part after the last '#' is compared, so a drawing's label counts as its part
        // id.
        Assert.Equal(labels, string.Join(" ", cells.Select(cell => cell.Label.Split('#')[^1])));
    }

    [Theory]
    [InlineData("SheetTest/Shut")]
    [InlineData("TeddyTrunk:Shut")]
    [InlineData("TeddyTrunk:")]
    public void A_clip_that_only_a_room_in_a_scene_plays_is_shown_on_it(string path)
    {
        using var play = Playthrough.Of(
            "children: {Room: {extends: SheetTest/_Room}}",
            ("sheettest/box.svg", Art),
            (
                "sheettest/box.templates.yaml",
                """
                SheetTest/_Trunk: {ClipPlayer: {clips: SheetTest/, autoPlay: false}, children: {Lid: {sprite: box#bear}}}
                SheetTest/_Room: {children: {TeddyTrunk: {extends: SheetTest/_Trunk}}}
                """
            ),
            ("sheettest/box.clips.yaml", "SheetTest/Shut: {Lid.y: 0=1 .5=0}")
        );
        var cells = new ClipSheet().Cells(path, 1, play).ToList();
        // One clip fills eight cells, so a second wearer or clip found by mistake would change the
        // count.
        Assert.Equal(8, cells.Count);
        Assert.All(cells, cell => Assert.Equal("Shut", cell.Label));
    }

    [Fact]
    public void A_clip_is_framed_on_what_it_moves_not_on_all_its_wearer_carries()
    {
        using var play = Playthrough.Of(
            "children: {}",
            ("sheettest/box.svg", Art),
            (
                "sheettest/box.templates.yaml",
                """
                SheetTest/Trunk:
                  ClipPlayer: {clips: SheetTest/, autoPlay: false}
                  children: {Lid: {sprite: box#bear}, FarSet: {at: [0, 300], sprite: box#bear}}
                """
            ),
            ("sheettest/box.clips.yaml", "SheetTest/Shut: {Lid.y: 0=1 .5=0}")
        );
        // FarSet stands 300 units above and is not moved by the clip. Framing it too would make
        // the cells far too tall, or too narrow if they were shrunk to fit.
        var cells = new ClipSheet().Cells("SheetTest/Shut", 1, play).ToList();
        // The lid and its one unit of travel, at the game's size, not a strip squeezed to reach the set far above.
        Assert.All(cells, cell => Assert.InRange(cell.Picture.Height, 100, 400));
        Assert.All(cells, cell => Assert.InRange(cell.Picture.Width, 50, 400));
    }

    [Fact]
    public void An_interface_clip_is_drawn_as_its_screen_would_draw_it()
    {
        using var play = Playthrough.Of(
            "children: {}",
            ("sheettest/box.svg", Art),
            (
                "sheettest/box.templates.yaml",
                "SheetTest/Hint: {ClipPlayer: {clips: SheetTest/, autoPlay: false}, children: {Hand: {UiImage: box#bear}}}"
            ),
            ("sheettest/box.clips.yaml", "SheetTest/Point: {Hand.x: 0=0 .5=100}")
        );
        var cells = new ClipSheet().Cells("SheetTest/Point", 1, play).ToList();
        // The hand is 80 pixels wide, and sweeps 100 more.
        Assert.All(cells, cell => Assert.InRange(cell.Picture.Width, 180, 220));
    }
}
