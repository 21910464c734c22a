/*
 * Checks ray casts, point lookups, depths and gaps between colliders. Each test builds shapes on
 * nodes and queries them through Colliders at once, with no frame run between a change and the
 * query. Box makes a shape four wide and two high centred on its node, and the expected numbers
 * rest on that.
 */
namespace Lumo.Engine.Tests;

public class ColliderTests : EngineTest
{
    private static readonly Vector2 Down = -Vector2.UnitY;

    private static BoxCollider Box(float x, float y, float z = 0, int layer = 0) =>
        new Node("Box") { Position = new(x, y, z), Layer = layer }.Add(new BoxCollider { Size = new(4, 2) });

    [Fact]
    public void A_ray_stops_at_the_nearest_shape_on_its_mask_and_within_its_length()
    {
        var low = Box(0, -5, layer: 31);
        // Spans y -2 to 0, so its top is 3 below the ray's start; the low box's top, at -4, is 7
        // below.
        var disc = new Node("Disc").Add(new CircleCollider { Radius = 1, Offset = new(0, -1) });

        Assert.Equal(new ColliderHit(disc, Vector2.Zero, 3), Colliders.Raycast(new(0, 3), Down, 100));
        Assert.Equal(new ColliderHit(low, new(0, -4), 7), Colliders.Raycast(new(0, 3), Down, 100, 1 << 31));
        // This ray starts inside the low box, which counts as a hit at distance 0.
        Assert.Equal(0, Colliders.Raycast(new(1, -5), Down, 100)?.Distance);
        Assert.Null(Colliders.Raycast(new(0, 3), Down, 2.9f));
        Assert.Null(Colliders.Raycast(new(0, 3), -Down, 100));
    }

    [Fact]
    public void A_notch_is_outside_and_a_ray_cannot_slip_through_its_corner()
    {
        var shape = new Node("Valley").Add(
            new PolygonCollider { Points = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)] }
        );

        Assert.Null(Colliders.At(new(2, 3)));
        Assert.Equal(shape, Colliders.At(new(0.5f, 2)));
        Assert.Equal(new Vector2(2, 1), Colliders.Raycast(new(2, 9), Down, 100)?.Point);
        // The hit on the slanted edge, near (2.7, 2.05), must still count as part of the shape
        // after rounding.
        Assert.Equal(shape, Colliders.At(Colliders.Raycast(new(2.7f, 9), Down, 100)!.Value.Point));
    }

    [Fact]
    public void Every_change_shows_in_the_very_next_query()
    {
        var box = Box(0, 0);
        var parent = new Node("Parent");
        box.Node.SetParent(parent);
        // Each change builds on those before it, so their order matters. The spot is 1.5 above the
        // box's centre: outside a height of 2, inside a height of 4.
        var spot = new Vector2(10, 1.5f);
        (Action Change, bool Found)[] changes =
        [
            (() => parent.Position = new(10, 0, 0), false),
            (() => box.Size = new(4, 4), true),
            (() => box.Enabled = false, false),
            (() => box.Enabled = true, true),
            (() => parent.SetActive(false), false),
            (() => parent.SetActive(true), true),
            (() => parent.LocalScale = Vector3.Zero, false),
            (() => parent.LocalScale = -Vector3.One, true),
            (() => box.Node.Layer = 4, false),
            (() => box.Node.Layer = 31, true),
            (box.DestroyNow, false),
        ];
        foreach (var (change, found) in changes)
        {
            change();
            // The shift binds first, so the mask takes layers 0 and 31 but not 4.
            Assert.Equal(found, Colliders.At(spot, 1 | 1 << 31) is not null);
        }
    }

    [Fact]
    public void A_tilt_keeps_the_shape_and_makes_its_lower_edge_the_nearer()
    {
        var (tilted, upright) = (Box(0, 0, z: 5), Box(0, 0, z: 5));
        tilted.Node.EulerAngles = new(45, 0, 0);

        // The height stays 2; seen foreshortened it would be 1.41.
        AssertNear(new(4, 2, 0), tilted.Bounds.Size);
        // At 45 degrees depth changes as fast as y: 5 - 0.9 is 4.1, in front of the upright box,
        // while at y 0.9 it is 5.9, behind it.
        Assert.Equal(4.1f, tilted.DepthAt(new(0, -0.9f)), 3);
        Assert.Equal(tilted, Colliders.At(new(0, -0.9f)));
        Assert.Equal(upright, Colliders.At(new(0, 0.9f)));
    }

    [Theory]
    [InlineData(5, 2.5f)]
    [InlineData(2.25f, -0.25f)]
    [InlineData(1.75f, -0.75f)]
    public void The_gap_to_a_circle_is_negative_where_they_overlap(float x, float gap)
    {
        var probe = new Node("Probe") { Position = new(x, 0, 0) }.Add<CircleCollider>();

        // The box ends at x 2 and the circle's radius comes to 0.5, so 5 - 2 - 0.5 is 2.5. With
        // the centre inside, 1.75 - 2 - 0.5 is -0.75.
        Assert.Equal(new ColliderGap(gap, new(2, 0)), Colliders.Distance(Box(0, 0), probe));
    }
}
