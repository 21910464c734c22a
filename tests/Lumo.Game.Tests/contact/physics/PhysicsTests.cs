/*
 * Tests the physics bodies and the grid that finds them: outlines, point queries, switching on and
 * off, zones, contact messages and drift. The room in m_Play brings the grid, a camera and the
 * view's body, while Body and OffItsNode build shapes by hand. A body answers for its place at its
 * last refresh, so Move sets the node and refreshes at once, and tests about late refreshes set
 * the node alone. Listeners on the shapes write what they hear into m_Heard, which tests compare
 * by order or by count.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests.Contact;

public sealed class PhysicsTests : IDisposable
{
    private const PhysicsBodyType Kind = PhysicsBodyType.Click;

    /// <summary>
    /// The grid runs from -10 to 10 in ten divisions each way, so its cells are 2 by 2. xUnit makes
    /// a new instance for each case, which gives it a fresh room and an empty m_Heard, and Dispose
    /// closes the room.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.Of(
        """
        children:
          Grid:
            PhysicsBroadphase: {min: Min, max: Max, divisionsX: 10, divisionsY: 10}
            children: {Min: {at: [-10, -10]}, Max: {at: [10, 10]}}
          Eye: {Camera: , at: [0, 0, -10]}
          View: {CameraPhysicsBody: {camera: Eye, bodyType: Camera}}
        """
    );

    private readonly List<string> m_Heard = [];

    private static PhysicsBroadphase Grid => PhysicsBroadphase.Instance;

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// The reach is the height at which the outlines just meet for the given x. Two circles give 1
    /// + 1 = 2; a circle at x = 1.5 stands over the cup's right arm, whose top is at 2, so 2 + 1 =
    /// 3; a capsule across the hollow rests on both arms at 2 + 0.5 = 2.5. The test looks 0.01 to
    /// either side of it.
    /// </summary>
    [Theory]
    [InlineData("circle", "circle", 0, 2)]
    [InlineData("circle", "capsule", 1, 1.5f)]
    [InlineData("circle", "cup", 1.5f, 3)]
    [InlineData("capsule", "capsule", 0.5f, 1)]
    [InlineData("capsule", "cup", 0, 2.5f)]
    [InlineData("cup", "cup", 0.5f, 4)]
    public void Shapes_touch_up_to_their_outlines_whichever_is_asked(string first, string second, float x, float reach)
    {
        var (a, b) = (Body(first), Body(second));
        foreach (var (y, touching) in new[] { (reach - 0.01f, true), (reach + 0.01f, false) })
        {
            Move(a, x, y);
            Assert.Equal(touching, Grid.GetCollisions(a, Kind).Contains(b));
            Assert.Equal(touching, Grid.GetCollisions(b, Kind).Contains(a));
        }
    }

    [Theory]
    [InlineData("circle")]
    [InlineData("capsule")]
    [InlineData("cup")]
    public void A_random_point_of_a_body_hits_it_even_beyond_the_grid(string shape)
    {
        var body = Body(shape);
        // A turned polygon needs its pieces worked out again, so ConvertPolygon comes after the
        // turn and before the move. The other shapes skip that step.
        body.Node.LocalEulerAngles = new(0, 0, 130);
        (body as PhysicsPolygon)?.ConvertPolygon();
        // y = -30 is far below the grid's edge at -10, so the body must be found there too. The
        // empty spot tried later is 4 away from the node, beyond the cup's farthest corner at
        // about 2.83.
        Move(body, 9.5f, -30);

        for (var i = 0; i < 200; i++)
            Assert.Equal([body], Grid.Ray(body.GetRandomPoint(), Kind));
        Assert.Empty(Grid.Ray(new(9.5f, -34), Kind));
        Assert.Empty(Grid.Ray(body.GetRandomPoint(), PhysicsBodyType.Mount));
    }

    [Fact]
    public void The_hollow_of_a_cup_is_not_the_cup()
    {
        var cup = (PhysicsPolygon)Body("cup");

        Assert.Empty(Grid.Ray(new(0, 1), Kind));
        // The outer square of 16 less the hollow of 2 by 3 leaves 10. From (0.5, 1), inside the
        // hollow, the nearest wall is the inner side of the right arm at x = 1.
        Assert.Equal(10, cup.GetArea(), 3);
        Assert.Equal(new Vector2(1, 1), cup.GetNearestPoint(new(0.5f, 1), out _));
    }

    [Fact]
    public void A_tangled_outline_is_logged_and_keeps_its_old_pieces()
    {
        var cup = (PhysicsPolygon)Body("cup");
        // The fixed seed gives the same fifty outlines in each run. Nine random points mostly
        // cross themselves, and a failed split must leave the cup with pieces and switched on.
        var random = new RandomSource(3);
        m_Play.ExpectError("Failed to decompose polygon");
        for (var i = 0; i < 50; i++)
        {
            cup.Require<PolygonCollider>().Points = [.. Enumerable.Range(0, 9).Select(_ => random.InsideUnitCircle())];
            cup.ConvertPolygon();
            Assert.NotEmpty(cup.GetPolygons());
            Assert.True(cup.IsEnabled());
        }
    }

    [Fact]
    public void A_body_is_on_only_when_every_reason_is_lifted()
    {
        var body = Body("circle");
        body.EnableBy(false, "chest");
        body.EnableBy(false, "home");

        // EnableBy answers whether the body is on after the call. Lifting "chest" still leaves
        // "home" in force, so it gives false, and both kinds of query must miss the body until the
        // second reason goes.
        Assert.False(body.EnableBy(true, "chest"));
        Assert.Empty(Grid.Ray(Vector2.Zero, Kind));
        Assert.Empty(Grid.GetCollisions(body, Kind));
        Assert.True(body.EnableBy(true, "home"));
        Assert.Equal([body], Grid.Ray(Vector2.Zero, Kind));
    }

    [Fact]
    public void A_zone_catches_up_with_a_body_that_moved_unannounced()
    {
        var body = Body("circle");
        // The node is moved without a Refresh on purpose, so the grid still has the body at the
        // origin and the first ray misses it.
        body.Node.Position = new(3, 0, 0);
        var zone = new PhysicsSimulationZone(new(3, 0), 3, Kind);

        Assert.Empty(Grid.Ray(new(3, 0), Kind));
        Assert.Same(zone, Grid.AddSimulationZone(zone));
        // Adding the same zone a second time gives null, which is how a caller learns that it was
        // already there.
        Assert.Null(Grid.AddSimulationZone(zone));
        Assert.Equal([body], Grid.Ray(new(3, 0), Kind));
    }

    [Fact]
    public void Both_sides_hear_a_contact_once_even_when_the_tracker_has_left_a_zone()
    {
        var (brush, cup) = (Body("circle"), Body("cup"));
        Move(brush, -8, 0);
        brush.StartCollisionTracking(Kind);
        Grid.AddSimulationZone(new PhysicsSimulationZone(new(-8, 0), 2, Kind));

        // The zone reaches from -10 to -6, so the brush is outside it from the first move on. It
        // touches the cup's left arm at -2 and its right arm at 2, which counts as one lasting
        // contact, and at 8 it is clear.
        foreach (var x in new[] { -2f, 2, 8 })
        {
            Move(brush, x, 0);
            m_Play.Wait(0.1f);
        }

        Assert.Equal(["circle meets cup", "cup meets circle", "circle leaves cup", "cup leaves circle"], m_Heard);
        Assert.True(cup.IsEnabled());
    }

    [Fact]
    public void A_handler_may_destroy_other_trackers_and_hears_of_them_when_it_stops()
    {
        var (capsule, cup, circle) = (Body("capsule"), Body("cup"), Body("circle"));
        // At this height the circle overlaps both the capsule and the cup's floor, so it has two
        // contacts to report in the same step. The first of them destroys both partners.
        Move(circle, 0, -0.5f);
        foreach (var body in new[] { capsule, cup, circle })
            body.StartCollisionTracking(Kind);
        circle.Require<Listener>().OnMeeting = () =>
        {
            capsule.Node.DestroyNow();
            cup.Node.DestroyNow();
        };

        m_Play.Step(1, Time.FixedDelta);
        // The other partner is gone before its turn, so just one meeting is heard, whichever came
        // first.
        Assert.Single(m_Heard, line => line.StartsWith("circle meets"));
        m_Heard.Clear();
        circle.StopCollisionTracking();

        // Stopping must still report the end of contact with a partner that has been destroyed,
        // and only the circle is left to hear it.
        Assert.NotEmpty(m_Heard);
        Assert.All(m_Heard, line => Assert.StartsWith("circle leaves", line));
        Assert.Empty(Grid.GetCollisions(circle, Kind));
    }

    [Fact]
    public void Scenery_hears_when_the_view_reaches_it_and_a_still_view_allocates_nothing()
    {
        var flag = Body("circle", PhysicsBodyType.Animation);
        Move(flag, 14, 0);
        m_Play.Wait(0.1f);
        Assert.Empty(m_Heard);

        // The flag stands at x = 14, outside the view at first; shifting the camera 5 to the right
        // brings the view's edge to it.
        m_Play.Find("Eye").Position += new Vector3(5, 0, 0);
        m_Play.Wait(0.1f);
        Assert.Equal(["circle meets View"], m_Heard);

        var view = m_Play.Find<CameraPhysicsBody>();
        // The view has already run and now stands still, so one more step must leave this thread's
        // count of allocated bytes exactly as it was.
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.FixedProcess();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A body answers for where it stood at its last refresh; the view's buttons and landing shift a point back by the
    // drift to ask it about its node's place now. Each shape here lies wholly to one side of its node.
    [Theory]
    [InlineData("polygon")]
    [InlineData("capsule")]
    [InlineData("corners")]
    public void A_body_off_its_node_drifts_by_just_what_its_node_moved_since_the_refresh(string shape)
    {
        var (body, inside) = OffItsNode(shape);
        Move(body, 2, 1);
        AssertNear(Vector2.Zero, body.GetDrift());

        var moved = new Vector2(-1.5f, 0.75f);
        body.Node.Position += new Vector3(moved, 0);

        AssertNear(moved, body.GetDrift());
        // The node goes from (2, 1) to (0.5, 1.75), so the inner point is now at (3.5, 1.75). The
        // body still answers for x from 4 to 6 and misses it; less the drift of (-1.5, 0.75) the
        // point is (5, 1), which hits.
        var now = body.Node.Position.XY() + inside;
        Assert.False(body.Collides(now));
        Assert.True(body.Collides(now - body.GetDrift()));

        static void AssertNear(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{expected} but {actual}");
    }

    /// <summary>
    /// Refresh must follow the new position, or queries would still find the body where it stood
    /// before.
    /// </summary>
    private static void Move(PhysicsBody body, float x, float y)
    {
        body.Node.Position = new(x, y, 0);
        body.Refresh();
    }

    /// <summary>A circle of radius 1, a capsule 3 by 1, or a cup 4 by 4 with a hollow 2 wide and 3 deep.</summary>
    private PhysicsBody Body(string shape, PhysicsBodyType kind = Kind)
    {
        var node = new Node(shape);
        node.Add(new Listener(m_Heard));
        PhysicsBody body = shape switch
        {
            "circle" => new PhysicsSingleCircle { m_Radius = 1 },
            "capsule" => new PhysicsCapsule
            {
                m_Radius = 0.5f,
                m_AObject = new Node("A", node) { LocalPosition = -Vector3.UnitX },
                m_BObject = new Node("B", node) { LocalPosition = Vector3.UnitX },
            },
            _ => new PhysicsPolygon
            {
                m_Collider = node.Add(
                    new PolygonCollider
                    {
                        Points =
                        [
                            new(-2, -2),
                            new(2, -2),
                            new(2, 2),
                            new(1, 2),
                            new(1, -1),
                            new(-1, -1),
                            new(-1, 2),
                            new(-2, 2),
                        ],
                    }
                ),
            },
        };
        body.SetBodyType(kind);
        // OnStart is called here so that the body can be found in the grid at once; several tests
        // query it without letting a step run first. The Listener is already on the node by then.
        node.Add(body).OnStart();
        return body;
    }

    /// <summary>A body 2 to 4 along from its node, with a point inside it measured from the node.</summary>
    private static (PhysicsBody Body, Vector2 Inside) OffItsNode(string shape)
    {
        var node = new Node(shape);
        PhysicsBody body = shape switch
        {
            "polygon" => new PhysicsPolygon
            {
                m_Collider = node.Add(new PolygonCollider { Points = [new(2, -0.5f), new(4, -0.5f), new(3, 1)] }),
            },
            "capsule" => new PhysicsCapsule
            {
                m_Radius = 0.5f,
                m_AObject = new Node("A", node) { LocalPosition = new(2.5f, 0, 0) },
                m_BObject = new Node("B", node) { LocalPosition = new(3.5f, 0, 0) },
            },
            _ => new PhysicsSelectionMultiPointsBody
            {
                m_Transforms =
                [
                    new Node("Low", node) { LocalPosition = new(2, -0.5f, 0) },
                    new Node("Far", node) { LocalPosition = new(4, -0.5f, 0) },
                    new Node("High", node) { LocalPosition = new(3, 1, 0) },
                ],
            },
        };
        body.SetBodyType(Kind);
        node.Add(body).OnStart();
        // The point (3, 0) lies inside the triangle, on the capsule's middle line and between the
        // three corners, so one value serves for the three shapes.
        return (body, new(3, 0));
    }

    /// <summary>
    /// Writes its own body's name first and the other's second, so one contact between two
    /// listening bodies gives two different lines. The line is written before OnMeeting runs, so it
    /// is kept even when the action destroys the other body.
    /// </summary>
    private sealed class Listener(List<string> heard) : InteractableObject
    {
        public Action? OnMeeting { get; set; }

        public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
        {
            heard.Add($"{own.Node.Name} meets {other.Node.Name}");
            OnMeeting?.Invoke();
        }

        public override void ColliderExits(PhysicsBody other, PhysicsBody own) =>
            heard.Add($"{own.Node.Name} leaves {other.Node.Name}");
    }
}
