/*
 * Checks the walking graph of the garden animals and the walks it hands out. Most tests load the
 * same small graph from YAML and ask GroundPath for a route, a nearest point, a free seed or a
 * published idle position. The rest build a GroundPathPath by hand, where CalcLengths has to run
 * once the positions are set and before Move advances along them. A route repeats its start and
 * its end, so crossing points sit between index 1 and the last two positions.
 */
using Lumo.Animals;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>
/// Four rectangles: Left and Right with a gap between them, linked from Left only; Below touching Left's lower edge;
/// and Island, linked to nothing.
/// </summary>
public sealed class WalkGraphTests
{
    /// <summary>
    /// With sizes of 2 by 2, Left spans x -1 to 1 and y -1 to 1, Right spans x 3 to 5 and y -0.5 to
    /// 1.5, and Below spans x 1 to 3, meeting Left at x 1. The expected coordinates in the tests
    /// follow from these numbers, so moving a rectangle means working them out again.
    /// </summary>
    private const string Graph = """
        children:
          Graph:
            GroundPath: {testCollieder: Probe}
            children:
              Probe: {CircleCollider: {radius: 0.05}}
              Left: {BoxCollider: {size: [2, 2]}, GroundPathEntity: {collider: ., connections: [Right, Below]}}
              Right: {at: [4, 0.5], BoxCollider: {size: [2, 2]}, GroundPathEntity: {collider: .}}
              Below: {at: [2, 0], BoxCollider: {size: [2, 2]}, GroundPathEntity: {collider: .}}
              Island: {at: [0, 10], BoxCollider: {size: [2, 2]}, GroundPathEntity: {collider: .}}
        """;

    [Fact]
    public void A_walk_between_rectangles_with_a_gap_crosses_their_facing_edges_on_the_walkers_side_of_the_middle()
    {
        using var play = Playthrough.Of(Graph);
        var graph = play.Find<GroundPath>("Graph");
        // The crossing height is only held to a range, so the walk is asked for repeatedly to
        // catch one that strays outside it.
        for (var i = 0; i < 20; i++)
        {
            var path = graph.GetPath(new Vector2(0, -0.8f), new Vector2(4, 1));
            // Start twice, the point leaving Left, the point entering Right, end twice.
            Assert.Equal(6, path.Positions.Count);
            var (leave, enter) = (path.Positions[2], path.Positions[3]);
            Assert.Equal((1f, 3f), (leave.X, enter.X));
            Assert.Equal(leave.Y, enter.Y);
            // The shared stretch is y -0.5 to 1, its middle 0.25; the walker comes from below it.
            Assert.InRange(leave.Y, -0.5f, 0.25f);
        }
    }

    [Fact]
    public void Rectangles_that_only_touch_side_by_side_are_crossed_at_that_edge_from_the_lower_to_the_upper_side()
    {
        using var play = Playthrough.Of(Graph);
        var path = play.Find<GroundPath>("Graph").GetPath(new Vector2(-0.5f, 0), new Vector2(2.5f, 0));

        // The common edge is x 1, and the walk runs along it from y -1 to y 1 before going on,
        // instead of crossing at a single point.
        Assert.Equal([new(-0.5f, 0), new(-0.5f, 0), new(1, -1), new(1, 1), new(2.5f, 0), new(2.5f, 0)], path.Positions);
    }

    [Fact]
    public void A_walk_inside_one_rectangle_goes_straight_and_one_to_an_unlinked_rectangle_goes_straight_past_the_graph()
    {
        using var play = Playthrough.Of(Graph);
        var graph = play.Find<GroundPath>("Graph");

        var within = graph.GetPath(new Vector2(-0.5f, 0), new Vector2(0.5f, 0.5f));
        Assert.Equal([new(-0.5f, 0), new(-0.5f, 0), new(0.5f, 0.5f), new(0.5f, 0.5f)], within.Positions);

        // Nothing links Island, so the route is only its doubled ends, and the log entry is what
        // tells this case from a walk inside one rectangle.
        var across = graph.GetPath(new Vector2(0, 0), new Vector2(0, 10));
        Assert.Equal([new(0, 0), new(0, 0), new(0, 10), new(0, 10)], across.Positions);
        Assert.Contains(play.Log, entry => entry.Message.Contains("too long 2"));
    }

    [Fact]
    public void A_link_written_on_one_side_leads_both_ways()
    {
        using var play = Playthrough.Of(Graph);
        var graph = play.Find<GroundPath>("Graph");
        var (left, right) = (play.Find<GroundPathEntity>("Left"), play.Find<GroundPathEntity>("Right"));

        // Only Left names Right in its connections, so a route starting at Right exists only if
        // the link was also entered on Right's side.
        Assert.Equal([right, left], graph.GetPathList(right, left));
        Assert.Contains(left, right.GetConnections());
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)] // inside: the point itself
    [InlineData(-1.5f, 0, -1, 0)] // outside: the nearest point of the nearest rectangle
    [InlineData(-1, 0.2f, -1, 0.2f)] // on an edge: not inside, but the edge is nearest
    public void The_nearest_point_of_the_graph_is_the_point_itself_only_strictly_inside_a_rectangle(
        float x,
        float y,
        float nearestX,
        float nearestY
    )
    {
        using var play = Playthrough.Of(Graph);
        var graph = play.Find<GroundPath>("Graph");
        var left = play.Find<GroundPathEntity>("Left");

        var nearest = graph.GetNearestAdvPosition(new Vector2(x, y));

        Assert.Equal(left, nearest.Collider);
        Assert.Equal(nearestX, nearest.Position.X, 3);
        Assert.Equal(nearestY, nearest.Position.Y, 3);
        // Of the three rows only x 0.5 is strictly inside; x -1 lies on the edge and must count as
        // outside, although the nearest point there equals the point asked for.
        Assert.Equal(x > -1, GroundPath.PointInOABB(new Vector2(x, y), left.GetCollider()));
    }

    [Fact]
    public void A_walk_covers_its_segments_in_turn_skipping_empty_ones_and_stops_from_the_first_step_past_its_end()
    {
        var path = new GroundPathPath { Positions = [new(0, 0), new(3, 0), new(3, 0), new(3, 4)] };
        path.CalcLengths();
        var seen = new List<(bool, Vector2, bool)>();
        // The legs are 3, 0 and 4 long. Steps of 1 and 2 end on the corner, 4.5 overshoots the
        // total of 7 and is held at the last point while Move still returns true, and only the
        // next step returns false. Move has to come first in the tuple, since the other two values
        // read the state it leaves.
        foreach (var step in (float[])[1, 2, 4.5f, 0.5f])
            seen.Add((path.Move(step), path.GetPosition(), path.IsOnEnd()));

        Assert.Equal(
            [(true, new(1, 0), false), (true, new(3, 0), false), (true, new(3, 4), true), (false, new(3, 4), true)],
            seen
        );
    }

    /// <summary>The legs of a walk the soak met, whose lengths added one by one fall a hair short of their total.</summary>
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(4.730364f, true)]
    [InlineData(60f, true)]
    public void A_walk_written_for_a_save_is_read_back_just_as_far_along_and_as_ended(float walked, bool ended)
    {
        var path = new GroundPathPath
        {
            Positions =
            [
                new(10.684054f, -3.9f),
                new(9.200001f, -4.313017f),
                new(9.1f, -4.313017f),
                new(6.0321107f, -3.9447846f),
            ],
        };
        // The first leg is about 1.54 long and all three about 4.7304, so 1.5 stops inside the
        // first leg, 4.730364 reaches the end and 60 goes far past it.
        path.CalcLengths();
        path.Move(walked);

        var read = GroundPathPath.Read(path.Write())!;

        Assert.Equal(path.Positions, read.Positions);
        Assert.Equal(path.GetPosition(), read.GetPosition());
        Assert.Equal(ended, read.IsOnEnd());
        // Writing the read walk again must give the same text, so repeated saving and loading
        // cannot make it drift.
        Assert.Equal(path.Write(), read.Write());
    }

    /// <summary>
    /// Read answers null instead of throwing when points are missing, when a coordinate is no
    /// number, and when the leading number is NaN even though the points after it are readable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1.5")]
    [InlineData("1.5;2 3;x 4")]
    [InlineData("NaN;2 3;4 5")]
    public void A_walk_is_read_from_no_text_but_its_own(string text) => Assert.Null(GroundPathPath.Read(text));

    [Fact]
    public void Each_seed_is_claimed_once_and_free_seeds_are_drawn_evenly()
    {
        using var play = Playthrough.Of(Graph);
        var graph = play.Find<GroundPath>("Graph");
        var seeds = Enumerable
            .Range(0, 3)
            .Select(i => (BehaviourModelBase)new Node($"Seed{i}").Add<StandardDynamicBehaviourModel>())
            .ToList();
        seeds.ForEach(graph.RegisterSeed);

        var drawn = seeds.ToDictionary(seed => seed, _ => 0);
        // Drawing does not claim a seed, so all three stay free throughout. Each is expected about
        // 1000 times, and a margin of 150 is more than five standard deviations, wide enough for
        // chance not to fail the test.
        for (var i = 0; i < 3000; i++)
            drawn[graph.GetFreeSeed()!]++;
        Assert.All(drawn.Values, count => Assert.InRange(count, 850, 1150));

        graph.ReserveSeed(seeds[0], 1);
        // Registering a claimed seed again must not free it; with the second seed claimed too,
        // only the third can be drawn.
        graph.RegisterSeed(seeds[0]);
        graph.ReserveSeed(seeds[1], 1);
        Assert.Equal(seeds[2], graph.GetFreeSeed());
        graph.UnregisterSeed(seeds[2]);
        Assert.False(graph.ContainsFreeSeeds());
        Assert.Null(graph.GetFreeSeed());
    }

    [Fact]
    public void A_master_is_published_per_kind_and_gone_when_it_stops()
    {
        using var play = Playthrough.Of(Graph);
        var graph = play.Find<GroundPath>("Graph");

        graph.SetIdlePosition(true, VikingsChickenType.Chicken, new Vector2(2, 3));
        // A kind that was never published reads as zero, while one whose master has stopped reads
        // as none, so callers can meet two different answers for a missing master.
        Assert.Equal(Vector2.Zero, graph.GetIdlePosition(VikingsChickenType.Duck));
        Assert.Equal(new Vector2(2, 3), graph.GetIdlePosition(VikingsChickenType.Chicken));
        graph.SetIdlePosition(false, VikingsChickenType.Chicken, Vector2.Zero);
        Assert.True(GroundPath.IsNone(graph.GetIdlePosition(VikingsChickenType.Chicken)));
    }
}
