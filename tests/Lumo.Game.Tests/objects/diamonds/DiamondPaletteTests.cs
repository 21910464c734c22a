using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DiamondPaletteTests
{
    [Fact]
    public void A_light_shines_in_the_body_colour_that_the_diamonds_are_drawn_in_and_white_for_an_unknown_colour()
    {
        using var play = Playthrough.InRoom("children: {Palettes: DiamondShapes/Palettes}", "things: []");
        var palettes = MultiDiamondMeshExporter.Instance;

        foreach (var color in Enum.GetValues<Diamond.DiamondColors>())
        {
            var body = Assets.Load<Node>(Diamond.VisualPath(4, color)).Find("p2")!.Get<ShapeRenderer>()!;
            Assert.Equal(body.Color.InBytes(), palettes.GetColor(color));
        }
        Assert.Equal(Color.White, palettes.GetColor((Diamond.DiamondColors)8));
    }

    [Fact]
    public void A_bake_colours_every_cut_in_each_palette_and_leaves_only_the_cuts_behind()
    {
        using var play = Playthrough.InRoom("children: {Palettes: DiamondShapes/Palettes}", "things: []");
        var palettes = MultiDiamondMeshExporter.Instance;

        palettes.ExportAll();

        Assert.Equal(10, palettes.Node.Children.Count);
        Assert.Empty(palettes.m_DiamondCopies);
        Assert.Equal(palettes.m_ColorsTurq[3].InBytes(), palettes.Node.Find("Cut5/p4")!.Get<ShapeRenderer>()!.Color);
        Assert.Contains(play.Log, entry => entry.Message == "MAIN DIAMONDS COUNT: 10");
        Assert.Equal("Done creating assets", play.Log[^1].Message);
    }

    private sealed class Welder : DiamondMeshExporter
    {
        public void Weld(OptimizationMeshContainer mesh) => BeforeSetMesh(mesh);
    }

    [Fact]
    public void Corners_of_one_colour_in_one_place_are_welded_to_the_first_and_all_stand_out_along_their_normals()
    {
        var red = new Color(1, 0, 0, 1);
        var blue = new Color(0, 0, 1, 1);
        var mesh = new OptimizationMeshContainer
        {
            Vectors = [new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 0, 0)],
            Normals = [.. Enumerable.Repeat(new Vector3(0, 0, -1), 6)],
            Colors = [red, red, blue, red, red, red],
            Triangles = [0, 1, 3, 2, 4, 5, 1, 5, 4],
        };

        new Welder().Weld(mesh);

        var push = new Vector3(0, 0, -DiamondMeshExporter.NormalLength);
        Assert.Equal([push, push, new Vector3(1, 0, 0) + push, new Vector3(0, 1, 0) + push], mesh.Vectors);
        Assert.Equal([red, blue, red, red], mesh.Colors);
        Assert.Equal([0, 0, 2, 1, 3, 2, 0, 2, 3], mesh.Triangles);
        Assert.Null(mesh.Normals);
    }
}
