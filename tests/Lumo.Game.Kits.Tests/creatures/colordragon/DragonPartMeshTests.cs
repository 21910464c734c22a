using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DragonPartMeshTests
{
    private static readonly Color Main = new(0.2f, 0.6f, 0.8f);
    private static readonly Color Second = new(1, 0.8f, 0.2f);

    /// <summary>One triangle whose corners are painted red, blue and black, with a fourth corner as given.</summary>
    private static string Piece(string name, float z, string fourth, string converter = "DragonSvgConverter: ") =>
        $"{name}: {{at: [0, 0, {z}], MeshRenderer: {{sharedMesh: {{vertices: [[0, 0], [1, 0], [0, 1], [1, 1]], "
        + $"triangles: [0, 1, 2, 1, 3, 2], colors: ['#f00', '#00f', '#000', '{fourth}']}}}}, {converter}}}";

    [Theory]
    [InlineData("#8000ff", 0.5f, 0.5f)]
    [InlineData("#00008080", 0, 0.5f)]
    [InlineData("#ff00ff", 1, 0)]
    [InlineData("#80ff00", 0.5f, 0)]
    public void A_drawn_piece_mixes_its_two_colours_from_its_painted_weights(string painted, float second, float main)
    {
        using var play = Playthrough.Of($"children: {{{Piece("Piece", 0, painted)}}}");
        play.Step();
        var piece = play.Find<DragonSvgConverter>("Piece");
        piece.SetColors(Main, Second);

        var colors = play.Find<MeshRenderer>("Piece").SharedMesh!.Colors;
        Assert.Equal([Second, Main, Color.Black], colors[..3]);
        var drawn = Color.TryParse(painted, out var weights) ? weights : default;
        var expected = Rgb(Second * second + Main * main);
        Assert.True(Near(expected, Rgb(colors[3])), $"{colors[3]} is not {expected}");
        Assert.Equal(drawn.A, colors[3].A, 1e-2f);
    }

    [Fact]
    public void A_main_colour_with_no_alpha_leaves_every_piece_as_drawn()
    {
        using var play = Playthrough.Of($"children: {{{Piece("Piece", 0, "#345")}}}");
        play.Step();
        play.Find<DragonSvgConverter>("Piece").SetColors(Color.Clear, Second);
        var colors = play.Find<MeshRenderer>("Piece").SharedMesh!.Colors;
        Assert.Equal([Color.Red, Color.Blue, Color.Black], colors[..3]);
    }

    [Theory]
    [InlineData("invertColors: true", 0.8f)]
    [InlineData("bypassColoring: true", 1)]
    public void A_piece_may_swap_its_colours_or_keep_them(string setting, float green)
    {
        using var play = Playthrough.Of(
            $"children: {{{Piece("Piece", 0, "#000", $"DragonSvgConverter: {{{setting}}}")}}}"
        );
        play.Step();
        play.Find<DragonSvgConverter>("Piece").SetColors(Main, Second);
        // The corner painted blue shows colour 1, which is the second colour when swapped, and white when kept.
        Assert.Equal(green, play.Find<MeshRenderer>("Piece").SharedMesh!.Colors[1].G, 1e-4f);
    }

    [Fact]
    public void A_merge_bakes_its_pieces_into_one_mesh_far_ones_first_and_lets_them_go()
    {
        using var play = Playthrough.Of(
            "children: {Merge: {DragonSvgMerge: , children: {"
                + Piece("Near", -0.1f, "#000")
                + ", "
                + Piece("Far", 0.1f, "#000")
                + ", Plain: {MeshRenderer: {sharedMesh: {rect: [0, 0, 1, 1]}}}}}}"
        );
        play.Step();
        play.Find<DragonSvgConverter>("Near").SetColors(Main, Second);
        play.Find<DragonSvgConverter>("Far").SetColors(Second, Main);
        play.Find<DragonSvgMerge>("Merge").Merge();

        var mesh = play.Find("Merge").Require<MeshRenderer>().SharedMesh!;
        Assert.Equal(8, mesh.Vertices.Length);
        Assert.Equal([0.1f, -0.1f], new[] { mesh.Vertices[0].Z, mesh.Vertices[4].Z });
        Assert.Equal([Main, Second], new[] { mesh.Colors[0], mesh.Colors[4] });
        Assert.Equal([0, 1, 2, 1, 3, 2, 4, 5, 6, 5, 7, 6], mesh.Triangles);
        Assert.False(play.Find<MeshRenderer>("Near").Enabled);
        play.Step();
        Assert.Empty(play.Find("Merge").Children);
    }

    [Fact]
    public void A_sprite_piece_becomes_a_mesh_that_carries_its_colours_for_the_two_colour_material()
    {
        using var play = Playthrough.Of(
            "children: {Wing: {sprite: dragon-limbs#wing, DragonSpriteConverter: {color1: '#f00', color2: '#0f0'}}}"
        );
        var wing = play.Find("Wing");
        Assert.Null(wing.Get<SpriteRenderer>());
        var renderer = wing.Require<MeshRenderer>();
        Assert.Equal(Shader.TwoColor, renderer.SharedMaterial!.Shader);
        Assert.Same(Assets.Load<Sprite>("dragon-limbs#wing").Texture, renderer.SharedMaterial.MainTexture);

        wing.Require<DragonSpriteConverter>().SetColors(Main, Second);
        var mesh = renderer.SharedMesh!;
        Assert.All(mesh.Colors, color => Assert.Equal(Main, color));
        Assert.All(mesh.Uv2, uv => Assert.Equal(new Vector2(Second.R, Second.G), uv));
        Assert.All(mesh.Uv3, uv => Assert.Equal(new Vector2(Second.B, Second.A), uv));
    }

    [Fact]
    public void An_outline_fades_out_in_a_third_of_a_second_and_turns_back_from_where_it_was()
    {
        using var play = Playthrough.Of(
            "children: {Outline: {LineRenderer: {points: [[0, 0], [1, 0]]}, ColorDragonTemplatePartMaterial: {line: .}}}"
        );
        var outline = play.Find<ColorDragonTemplatePartMaterial>("Outline");
        float Alpha() => play.Find<LineRenderer>("Outline").Material.Color.A;
        play.Wait(0.4f);
        Assert.Equal(1, Alpha());

        outline.SetVisible(false);
        play.Wait(0.2f);
        var midway = Alpha();
        Assert.InRange(midway, 0.3f, 0.5f);
        outline.SetVisible(true);
        play.Step();
        Assert.True(Alpha() > midway);
        outline.SetVisible(false);
        play.Wait(0.34f);
        Assert.Equal(0, Alpha());
    }

    private static Color Rgb(Color c) => c with { A = 1 };

    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.02f;
}
