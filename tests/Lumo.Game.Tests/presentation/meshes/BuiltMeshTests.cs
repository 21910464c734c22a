/*
 * Checks the meshes and lines that the shape components build: ribbons along points, filled and
 * rimmed polygons, packed drawings, sprites turned into meshes, and water. Most tests pass a node
 * description to Shape, which loads it as a node of that name, and MeshOf then fetches the mesh
 * its renderer shares. Expected vertex and triangle counts depend on the layout of each mesh, so a
 * changed layout breaks the index-based checks too. Tests that move a point must step the play
 * before reading the result.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests.Presentation;

public class BuiltMeshTests
{
    /// <summary>
    /// A unit square listed counter-clockwise from the origin; the rim tests depend on this
    /// winding.
    /// </summary>
    private const string Square = "children: {A: {at: [0, 0]}, B: {at: [1, 0]}, C: {at: [1, 1]}, D: {at: [0, 1]}}";
    /// <summary>
    /// Four points on a straight line, so any height in a ribbon or line comes from its width or
    /// from a moved point.
    /// </summary>
    private const string Row = "children: {A: {at: [-1, 0]}, B: {at: [0, 0]}, C: {at: [1, 0]}, D: {at: [2, 0]}}";

    /// <summary>
    /// The last value is the height at which the ribbon ends after C is raised to 2: it is 2 if the
    /// ribbon rebuilds and 0 if it stays as loaded. The advanced variant follows without being
    /// given autoRebuilding.
    /// </summary>
    [Theory]
    [InlineData(
        "LineOnTransformsEx: {hermitePointsCount: 10, width: 0.5, autoRebuilding: InputVertexPositionsUpdate}",
        2
    )]
    [InlineData("LineOnTransformsEx: {hermitePointsCount: 10, width: 0.5}", 0)]
    [InlineData(
        "AdvancedLineOnTransforms: {transforms: [A, B, C, D], hermitePointsCount: 10, width: 0.5, sprite: waving#vine}",
        2
    )]
    public void A_ribbon_ends_on_its_third_point_and_follows_it_only_when_asked(string ribbon, float endY)
    {
        using var play = Shape($"{ribbon}, {Row}");
        var mesh = MeshOf(play);
        // Ten segments need eleven pairs of vertices, hence 22, and two triangles each, hence 10 *
        // 2 * 3 = 60 indices.
        Assert.Equal((22, 60), (mesh.Vertices.Length, mesh.Triangles.Length));
        // The end lies at C, x = 1, not at D. A width of 0.5 reaches that far to each side of the
        // line.
        Assert.Equal([new(1, -0.5f, 0), new(1, 0.5f, 0)], mesh.Vertices[^2..]);

        play.Find("C").LocalPosition = new Vector3(1, 2, 0);
        play.Step();
        // The same mesh object is read again, so a rebuild must refill it in place. The midpoint
        // is compared because the end may tilt once C is raised, which moves the two edge
        // vertices.
        Assert.True(new Vector3(1, endY, 0).IsNear((mesh.Vertices[^2] + mesh.Vertices[^1]) / 2));
    }

    /// <summary>
    /// Starting at segment 2 leaves eight segments from 0.02 to 0.1, or 0.01 each. Locking the end
    /// puts the offset 3 at the last vertex, and the start falls 0.1 before it. Without wrapping,
    /// the multiplier 2 and the flip make the picture run from 0 to -2.
    /// </summary>
    [Theory]
    [InlineData("segmentsFrom: 2", 0.02f, 0.1f)]
    [InlineData("uvLockEnd: true, uvOffset: [3, 0]", 2.9f, 3)]
    [InlineData("wrapUvs: false, uvMul: 2, flipX: true", 0, -2)]
    public void A_ribbons_picture_runs_along_it(string mapping, float first, float last)
    {
        using var play = Shape($"LineOnTransformsEx: {{hermitePointsCount: 10, width: 1, {mapping}}}, {Row}");
        Assert.Equal(first, MeshOf(play).Uv[0].X, 1e-3f);
        Assert.Equal(last, MeshOf(play).Uv[^1].X, 1e-3f);
    }

    /// <summary>
    /// Segment 12 lies beyond the ten available, and two corners enclose no area. The mesh must
    /// still exist in both cases, only without triangles.
    /// </summary>
    [Theory]
    [InlineData("LineOnTransformsEx: {hermitePointsCount: 10, segmentsFrom: 12}")]
    [InlineData("PolygonBuilding: {groundVertexes: [A, B]}")]
    public void A_shape_with_nothing_to_draw_is_empty(string shape)
    {
        using var play = Shape($"{shape}, {Row}");
        Assert.Empty(MeshOf(play).Triangles);
    }

    [Theory]
    [InlineData("ColorPolygonEx: {color: '#f00', width: 0.1, m_CCW: true}", -0.1f)]
    [InlineData("ColorPolygonEx: {color: '#f00', width: 0.1}", 0.1f)]
    [InlineData("ColorPolygonAntialiased: {colors: ['#f00'], width: 0.1, m_CCW: true}", -0.1f)]
    public void A_rim_fades_out_on_the_side_its_winding_says(string polygon, float corner)
    {
        using var play = Shape($"{polygon}, {Square}");
        var mesh = MeshOf(play);
        // Three rings of four vertices make 12. The fill takes two triangles and the rim two for
        // each of four edges, so 10 * 3 = 30 indices.
        Assert.Equal((12, 30), (mesh.Vertices.Length, mesh.Triangles.Length));
        // Vertex 8 opens the transparent ring and belongs to corner A at the origin. With m_CCW
        // set it moves outwards to (-0.1, -0.1), otherwise inwards to (0.1, 0.1).
        Assert.True(mesh.Vertices[8].IsNear(new Vector3(corner, corner, 0)));
        Assert.Equal((Color.Red, Color.Red.WithAlpha(0)), (mesh.Colors[4], mesh.Colors[8]));
    }

    [Theory]
    [InlineData("ColorPolygonEx: {color: '#f00', colorTo: '#00f', useGradient: true, from: D, to: A}")]
    [InlineData("GradientColorPolygon: {colors: ['#f00', '#00f'], from: D, to: A}")]
    [InlineData("GradientColorPolygonAntialiased: {colors: ['#f00', '#00f'], from: D, to: A}")]
    public void A_gradient_runs_between_its_markers(string polygon)
    {
        // The node is shifted to (5, 5) so that mixing local corners with world marker positions
        // would spoil the colours. D is at the top and A at the bottom, so corners A and B are
        // blue and C and D red.
        using var play = Shape($"at: [5, 5], {polygon}, {Square}");
        Assert.Equal([Color.Blue, Color.Blue, Color.Red, Color.Red], MeshOf(play).Colors[..4]);
    }

    [Theory]
    [InlineData("PolygonBuilding: {groundVertexes: [A, B, C, D]}, " + Square, 2, 1)]
    [InlineData("CreateCube: {groundVertexes: [A, B, C, D]}, " + Square, 72, 1)]
    [InlineData("CircleGeneration: 4, ColorPolygon: {}", 2, 2)]
    [InlineData("TransformPolygonRounderEx: 1, ColorPolygon: {}, " + Square, 6, 1.24f)]
    public void A_builder_fills_its_outline_at_load(string builder, int triangles, float area)
    {
        using var play = Shape(builder);
        var mesh = MeshOf(play);
        var corners = mesh.Triangles.Select(index => mesh.Vertices[index].XY()).Chunk(3).ToList();
        Assert.Equal(triangles, corners.Count);
        // Areas are summed on the XY plane, so cube faces standing along z add nothing. Four
        // circle corners at radius 1 form a square with diagonal 2 and area 2.
        Assert.Equal(area, corners.Sum(c => MathF.Abs(Segments.Turn(c[0], c[1], c[2])) / 2), 0.02f);
    }

    [Fact]
    public void A_line_is_traced_again_only_after_a_real_move()
    {
        using var play = Shape(
            $"LineRenderer: {{}}, LineOnTransforms: {{transforms: [A, B, C, D], hermitePointsCount: 8, lineRenderer: .}}, {Row}"
        );
        var points = play.Find<LineRenderer>().Points;
        // Order matters here. The second move is again just 0.005 beyond the first, yet it
        // triggers a new trace, so the distance is measured from the last traced position and not
        // from the previous frame.
        foreach (var (moved, shown) in new[] { (0.005f, 0), (0.01f, 0.01f) })
        {
            play.Find("C").Position = new Vector3(1, moved, 0);
            play.Step();
            Assert.Equal((9, shown), (points.Count, points[^1].Y));
        }
    }

    [Theory]
    [InlineData("InstantSvgPolygonToMeshOptimization", 10)]
    [InlineData("SvgCombinerPacker", 8)]
    public void Packed_shapes_keep_their_places_with_the_far_one_first(string packer, int vertices)
    {
        // Line breaks become spaces because Shape puts this text inside a one-line node
        // description.
        using var play = Shape(
            $$"""
            at: [7, 7], scale: 2, {{packer}}: {polygonBuilding: true, colorPolygonBuilding: true},
            children: { Near: {at: [3, 0, 1], ColorPolygon: {colors: ['#f00']}, {{Square}} },
            Far: {at: [0, 0, 2], PolygonBuilding: {groundVertexes: [A, B, C, D]}, {{Square}} } }
            """.ReplaceLineEndings(" ")
        );
        var mesh = MeshOf(play);
        Assert.Equal(vertices, mesh.Vertices.Length);
        // Near covers x 3 to 4 at z = 1 and Far x 0 to 1 at z = 2. The packing node's own position
        // and scale must not appear in the vertices, or they would be applied twice when drawn.
        Assert.Equal(new Bounds(new(0, 0, 1), new(4, 1, 2)), mesh.Bounds);
        // Far is white and Near is red, so this order of indices means the shape with the larger z
        // is drawn first.
        Assert.Equal([Color.White, Color.Red], mesh.Triangles.Select(index => mesh.Colors[index]).Distinct());
        Assert.False(play.Find<MeshRenderer>("Far").Enabled);
    }

    [Fact]
    public void A_packed_drawing_keeps_its_colours_times_its_tint_and_stops_drawing_itself()
    {
        using var play = Shape(
            "InstantSvgPolygonToMeshOptimization: {svg: true}, "
                + "children: {Flag: {at: [1, 0], ShapeRenderer: {drawing: waving#pennant, color: '#ffffff80'}}}"
        );
        var flag = play.Find<ShapeRenderer>("Flag");
        var shapes = flag.Drawing!.Shapes!;
        var mesh = MeshOf(play);

        Assert.False(flag.Enabled);
        Assert.Equal(shapes.Vertices.Select(vertex => vertex + Vector3.UnitX), mesh.Vertices);
        // The tint's alpha 80 is 128 in decimal, so an opaque colour ends up with alpha 255 * 128
        // / 255 = 128. The scaling is done in byte units before converting back, to match the mesh
        // colours exactly.
        Assert.Equal(
            shapes
                .Colors.Select(color => color.InBytes() with { A = color.InBytes().A * 128 / 255 })
                .Select(BuiltMeshes.InBytes),
            mesh.Colors
        );
    }

    /// <summary>
    /// Corners 0 and 3 share a place, as do 2 and 4. With equal colours both pairs merge and 6
    /// vertices become 4; with different colours nothing may merge.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 6)]
    public void Welding_joins_only_corners_that_share_both_place_and_colour(bool twinsDiffer, int kept)
    {
        Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        var (red, other) = (Color.Red, twinsDiffer ? Color.Blue : Color.Red);
        List<Vector3> vectors = [.. corners];
        List<Color> colors = [red, red, red, other, other, red];
        List<int> triangles = [0, 1, 2, 3, 4, 5];

        SvgCombinerPacker.Optimize(vectors, [.. Enumerable.Repeat(Vector3.UnitZ, 6)], colors, triangles);

        Assert.Equal(kept, vectors.Count);
        Assert.All(vectors, vertex => Assert.Equal(SvgCombinerPacker.NormalLength, vertex.Z));
        // Optimize edits the lists in place and renumbers vertices, so places and colours are
        // compared through the triangle indices. Each triangle must still show its former corners,
        // apart from the z that now holds NormalLength.
        Assert.Equal(
            [.. corners.Select(corner => corner with { Z = SvgCombinerPacker.NormalLength })],
            triangles.Select(index => vectors[index])
        );
        Assert.Equal([red, red, red, other, other, red], triangles.Select(index => colors[index]));
    }

    [Fact]
    public void A_flipped_sprite_becomes_a_turned_mesh_on_a_material_that_lasts_one_visit()
    {
        using var play = Shape(
            "extends: OptimizationMaterials/Manager, InstantSpriteToMeshOptimization: {}, children: {"
                + "Flag: {sprite: {sprite: waving#pennant, flipX: true}}, Kept: {sprite: waving#vine, InstantSpriteToMeshSkip: {}}}"
        );
        var flag = play.Find<MeshRenderer>("Flag");
        // The flip is built into the geometry: the pennant now extends to the left of its origin.
        Assert.Equal(-2.2f, flag.Bounds.Min.X, 0.05f);
        Assert.NotNull(play.Find("Kept").Get<SpriteRenderer>());

        var manager = OptimizationManager.Instance;
        Assert.Same(flag.SharedMaterial, manager.GetMaterial(OptimizedSpriteMaterialType.DefaultSprite_Material));
        // After a reset the manager must hand out other materials for each type, while the
        // renderer still refers to the old one.
        manager.Reset();
        Assert.DoesNotContain(
            flag.SharedMaterial,
            Enum.GetValues<OptimizedSpriteMaterialType>().Select(manager.GetMaterial).ToList()
        );
    }

    [Fact]
    public void Water_keeps_the_shape_of_its_waves_as_they_rise_and_fall()
    {
        using var play = Playthrough.Of("children: {Shape: {extends: Scenery/Swell, children: {Foam: remove}}}");
        var water = play.Find("Shape/Water");
        for (var frame = 0; frame < 180; frame += 9)
        {
            play.Step(9);
            var mesh = water.Require<MeshRenderer>().SharedMesh!;
            var corners = water.Children.Count;
            // The mesh starts with one vertex per child of Water, in outline order. The final 6 *
            // corners indices, two triangles per edge, are left out so that just the fill is
            // measured.
            var outline = mesh.Vertices[..corners].Select(v => v.XY()).ToList();
            var filled = mesh.Triangles[..^(6 * corners)]
                .Select(index => mesh.Vertices[index].XY())
                .Chunk(3)
                .Sum(c => MathF.Abs(Segments.Turn(c[0], c[1], c[2])) / 2);
            var area = outline.Select((p, i) => Segments.Cross(p, outline[(i + 1) % corners])).Sum() / 2;
            // Overlapping or stray triangles would make the filled sum exceed the outline's area,
            // so equality shows the fill stays valid as the waves move.
            Assert.Equal(MathF.Abs(area), filled, 1e-4f);
        }
    }

    [Fact]
    public void A_dragons_tail_tapers_to_its_tip_and_takes_its_colours_as_told()
    {
        using var play = Shape(
            "ColorDragonAdvancedLineOnTransforms: {transforms: [A, B, C, D], hermitePointsCount: 10, width: 0.5, "
                + $"widthChange: -0.5, sprite: waving#vine, invertColors: true, disableColoring2: true, color2: '#0f0'}}, {Row}"
        );
        var mesh = MeshOf(play);
        Assert.Equal("Dynamic_generated_mesh Shape", mesh.Name);
        Assert.Equal(0.5f, mesh.Vertices[1].Y, 1e-5f);
        // Half the width is not lost all at once: it runs from 0.5 at the start down to 0.05 at
        // the last vertex, so the tip keeps a little thickness.
        Assert.Equal(0.05f, mesh.Vertices[^1].Y, 1e-5f);

        play.Find<ColorDragonAdvancedLineOnTransforms>().SetColors(Color.Red, Color.Blue);
        // invertColors swaps the pair, so the second argument, blue, colours the first vertex.
        Assert.Equal(Color.Blue, mesh.Colors[0]);
        Assert.Equal((new Vector2(0, 1), new Vector2(0, 1)), (mesh.Uv2[0], mesh.Uv3[0]));
    }

    [Fact]
    public void Rounded_corners_are_cut_near_each_corner_and_run_once_around()
    {
        using var play = Shape($"PolygonBuilding: {{groundVertexes: [A, B, C, D]}}, {Square}");
        play.Find<PolygonBuilding>().CreateRoundCorners();
        Vector2 At(string name) => play.Find($"Shape/{name}").Position.XY();
        // Nodes 0 and 1 lie 0.1 from corner A along its two edges, and node 2 sits between them,
        // pulled in towards the square.
        Assert.All(
            new[] { (At("0"), new Vector2(0, 0.1f)), (At("1"), new(0.1f, 0)), (At("2"), new(0.03f, 0.03f)) },
            pair => Assert.True(pair.Item1.IsNear(pair.Item2))
        );

        var contour = play.Find<LineRenderer>("Shape/Contour").Points;
        // Three points for each of four corners, plus the first repeated to close the loop. Each
        // corner runs 0, 2, 1, and the contour starts at 2, so it ends with 0 and 2.
        Assert.Equal(12 + 1, contour.Count);
        Assert.Equal([At("2"), At("1"), At("3")], contour.Take(3).Select(point => point.XY()));
        Assert.Equal((At("0"), At("2")), (contour[^2].XY(), contour[^1].XY()));
    }

    /// <summary>
    /// The text goes inside the node's braces, so callers separate components, position and
    /// children with commas.
    /// </summary>
    private static Playthrough Shape(string node) => Playthrough.Of($"children: {{Shape: {{{node}}}}}");

    private static Mesh MeshOf(Playthrough play) => play.Find("Shape").Require<MeshRenderer>().SharedMesh!;
}
