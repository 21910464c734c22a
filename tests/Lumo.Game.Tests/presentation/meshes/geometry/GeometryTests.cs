/*
 * Checks the geometry helpers beneath the shapes: cutting polygons into triangles or convex
 * pieces, angles, segments, circles, packed colours and random signals. Small cases with known
 * answers sit beside seeded random stars, for which areas and turn directions are compared instead
 * of exact cuts. Points, Area and Triangulate turn plain numbers into loops, measure them and run
 * the triangulator.
 */
using Lumo.Engine;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests.Presentation;

public class GeometryTests
{
    /// <summary>
    /// An L shape with area 3, listed counter-clockwise; its one inward corner is (1, 1).
    /// </summary>
    private static readonly float[] Ell = [0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2];

    private static List<Vector2> Points(params float[] xy) =>
        [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>
    /// Half the sum of cross products around the loop, with the last point joined to the first. The
    /// sign gives the winding: positive for counter-clockwise, negative for clockwise.
    /// </summary>
    private static float Area(IReadOnlyList<Vector2> loop) =>
        loop.Select((p, i) => Segments.Cross(p, loop[(i + 1) % loop.Count])).Sum() / 2;

    private static int[] Triangulate(List<Vector2> loop) =>
        new PolygonTriangulator2D([.. loop.Select(p => p.WithZ(0))]).TriangulateCopy();

    [Fact]
    public void Known_shapes_are_cut_in_the_known_places()
    {
        Assert.Equal([5, 0, 1, 5, 1, 2, 5, 2, 3, 3, 4, 5], Triangulate(Points(Ell)));
        Assert.Empty(Triangulate(Points(0, 0, 1, 1)));
        // The cut runs from the inward corner (1, 1) to (0, 0) and leaves two pieces of area 1.5.
        Assert.Equal(
            [Points(1, 1, 1, 2, 0, 2, 0, 0), Points(0, 0, 2, 0, 2, 1, 1, 1)],
            BayazitDecomposer.ConvexPartition(Points(Ell))
        );
        // Here the cut from (2, 1) drops to (2, 0), a new point in the middle of the bottom edge,
        // so pieces may hold corners that the input lacks.
        Assert.Equal(
            [Points(2, 1, 0, 4, 0, 0, 2, 0), Points(4, 0, 4, 4, 2, 1, 2, 0)],
            BayazitDecomposer.ConvexPartition(Points(0, 0, 4, 0, 4, 4, 2, 1, 0, 4))
        );
    }

    [Fact]
    public void The_pieces_of_any_star_add_up_to_it_in_either_winding()
    {
        // A fixed seed repeats the same stars on each run.
        var random = new RandomSource(1);
        for (var round = 0; round < 300; round++)
        {
            // Even rounds give -1, clockwise, and odd rounds 1, counter-clockwise.
            var (corners, winding) = (random.Range(5, 24), round % 2 * 2 - 1);
            // Corners are evenly spaced in angle and vary just in radius, so the outline has
            // inward corners but cannot cross itself.
            var star = Enumerable
                .Range(0, corners)
                .Select(i => Vectors.Rotate(new(random.Range(0.3f, 2f), 0), winding * 360f * i / corners))
                .ToList();
            var area = Area(star);

            // Multiplying by the winding makes a triangle's area positive if it turns the same way
            // as its star.
            var triangles = Triangulate(star)
                .Chunk(3)
                .Select(triangle => winding * Area([.. triangle.Select(i => star[i])]))
                .ToList();
            var pieces = BayazitDecomposer.ConvexPartition(star);

            Assert.Equal(MathF.Abs(area), triangles.Sum(MathF.Abs), 1e-3f);
            Assert.All(triangles, triangle => Assert.True(triangle >= 0));
            Assert.Equal(MathF.Abs(area), pieces.Sum(piece => MathF.Abs(Area(piece))), 1e-3f);
            // No winding factor is applied here: pieces must turn the same way at each corner even
            // when the star was clockwise.
            Assert.All(
                pieces,
                piece =>
                    Assert.All(
                        Enumerable.Range(0, piece.Count),
                        i =>
                            Assert.True(
                                Segments.Turn(piece[i], piece[(i + 1) % piece.Count], piece[(i + 2) % piece.Count]) >= 0
                            )
                    )
            );
        }
    }

    /// <summary>
    /// Whole turns are dropped first: 720 counts as 0, which is 90 from -90. An exact half turn
    /// comes back as 180, not -180.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(-90, 720, 90)]
    [InlineData(0, -180, 180)]
    public void A_turn_takes_the_short_way(float from, float to, float turn) =>
        Assert.Equal(turn, Vectors.GetAngleDifference(from, to));

    [Fact]
    public void Segments_meet_at_their_ends_but_never_along_their_length()
    {
        Assert.Equal(
            new(new(2, 0), true),
            Segments.SegmentToSegmentIntersection(new(0, 0), new(2, 0), new(2, 0), new(3, 4))
        );
        Assert.Equal(
            new(new(1, 0), true),
            Segments.SegmentToSegmentIntersection(new(0, 0), new(4, 0), new(1, -3), new(1, 1))
        );
        // These overlap between x = 1 and 2, but parallel segments have no single meeting point
        // and report none.
        Assert.False(Segments.SegmentToSegmentIntersection(new(0, 0), new(2, 0), new(1, 0), new(3, 0)).Intersects);
        // The nearest point is clamped to the end (2, 0), at distance 5 from sides 3 and 4, while
        // the last value stays unclamped: 5 / 2 = 2.5. A segment of zero length gives 0 there.
        Assert.Equal(new(new(2, 0), 5, 2.5f), Segments.PointDistanceToSegment(new(0, 0), new(2, 0), new(5, 4)));
        Assert.Equal(new(new(1, 1), 4, 0), Segments.PointDistanceToSegmentSqr(new(1, 1), new(1, 1), new(1, 3)));
    }

    [Fact]
    public void Saved_colours_keep_their_packing()
    {
        // Channels are clamped to 0..1 and packed as alpha, red, green, blue: 7 becomes FF, 0.5
        // becomes 80 and -1 becomes 00.
        Assert.Equal(0xFFFF8000, ColorConverter.Convert(new Color(7, 0.5f, -1, 1)));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), ColorConverter.Convert(0xFF336699));
    }

    [Fact]
    public void Random_signals_keep_moving_and_never_jump()
    {
        using var play = Playthrough.Empty();
        var (curve, wave) = (new RandomHermite(2, 5), new RandomSinus(0, 1, 0.5f));
        var samples = new List<Vector2>();
        for (var i = 0; i < 5000; i++)
        {
            curve.AddTime(0.02f);
            wave.AddTime(0.02f);
            samples.Add(new(curve.GetPosition(), wave.GetPosition()));
        }

        // Each sample pairs both signals, so the limit of 0.05 covers their combined step. The
        // range check below catches a curve that is smooth merely because it stands still.
        Assert.All(samples.Zip(samples.Skip(1), Vector2.Distance), step => Assert.InRange(step, 0, 0.05f));
        Assert.InRange(samples.Max(s => s.X) - samples.Min(s => s.X), 0.5f, 1.5f);
    }

    /// <summary>
    /// Two radii of 1 reach 2. Touching needs that exact distance and crossing a smaller one, so
    /// the two answers exclude each other here.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(1.999f, false, true)]
    public void Circles_touch_only_at_exactly_their_reach(float apart, bool touch, bool cross)
    {
        var (one, other) = (new Circle(Vector2.Zero, 1), new Circle(new Vector2(apart, 0), 1));
        Assert.Equal((touch, cross), (one.IsTouchingOtherCircle(other), one.IsIntersectingOtherCircle(other)));
    }

    [Fact]
    public void Crossing_circles_give_the_left_hand_point_first()
    {
        // The circles cross at x = 0.5, at heights of plus and minus the root of 1 - 0.25. Left is
        // judged looking from the first centre to the second, so swapping the circles would swap
        // the points.
        new Circle(Vector2.Zero, 1).GetIntersectionPoints(new Circle(Vector2.UnitX, 1), out var first, out var second);
        Assert.True(first.IsNear(new Vector2(0.5f, MathF.Sqrt(3) / 2)));
        Assert.True(second.IsNear(new Vector2(0.5f, -MathF.Sqrt(3) / 2)));
    }
}
