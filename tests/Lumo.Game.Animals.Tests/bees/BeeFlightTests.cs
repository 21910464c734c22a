/*
 * Checks the law by which bees fly, one FixedUpdate at a time, and the circling around the hive
 * built on it. Room loads a playroom with one bee and registers two test flights on it, and Fly
 * sets the bee's momentum and then starts one of them. FixedUpdate moves the flight and Update
 * draws the bee from it, so tests of the drawn place must call both, in that order. The momentum
 * lives on the bee's behaviour and passes from one flight to the next, and the target of ToPoint
 * is static and shared by the tests.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class BeeFlightTests
{
    /// <summary>
    /// The flip dragger needs the Body child as its model, and Honey starts with a height of zero.
    /// </summary>
    public const string Templates = """
        Playroom/Bee:
          extends: Playroom/Ball
          BeeBehaviourModel: {replaces: StandardDynamicBehaviourModel}
          FlipObjectDragger: {model: Body}
          children: {Body: {}}
        Playroom/Hive:
          StaticObject:
          BeeHome: {honeyImg: Honey}
          children:
            Entrance: {at: [0, -0.8]}
            Seat: {at: [0, 0, 0.1]}
            Honey: {scale: [1, 0, 1]}
        """;

    /// <summary>
    /// The step length and the damping the flight is expected to use; the sums below are built from
    /// them and must change along with the flight's own values.
    /// </summary>
    private const float Step = 0.035f;
    private const float Dump = 0.55f;

    /// <summary>A flight that keeps to one target, so that the law itself can be followed step by step.</summary>
    private sealed class ToPoint : BeeZigZagPointPlacementModel
    {
        /// <summary>
        /// Static, so it outlives a test: one that changes it puts back (10, 0, 0) at its end,
        /// because the others count on a flight toward plus x.
        /// </summary>
        public static Vector3 Target = new(10, 0, 0);

        public override Vector3 GetRandomPoint() => Target;
    }

    /// <summary>A flight pulled in near a marker that stands on its single target point.</summary>
    private sealed class ToMarker : BeeZigZagPointNearStatePlacementModel
    {
        public override void Construct()
        {
            // The marker is looked up beside the flyer, so a room that flies this model must
            // contain a node named Marker.
            m_Target = GetParent().Node.Parent!.Find("Marker");
            ZigZagConstruct();
        }

        /// <summary>
        /// Read anew on each call, so moving the marker in the middle of a test redirects the
        /// flight.
        /// </summary>
        public override Vector3 GetRandomPoint() => m_Target!.Position;

        public bool IsNear() => m_NearState;

        public float GetPull() => m_Speed;
    }

    private static (Playthrough Play, Node Bee) Room(string more = "")
    {
        var play = Playroom.With($"Bee: {{extends: Playroom/Bee, at: [0, 0]}}\n{more}", Templates);
        var bee = play.Find("Bee");
        // The keys given here are the names Fly later asks for.
        bee.Behaviour().Add<ToPoint>("ToPoint");
        bee.Behaviour().Add<ToMarker>("ToMarker");
        return (play, bee);
    }

    private static T Fly<T>(Node bee, string key, Vector2 push = default)
        where T : BeeZigZagPointPlacementModel
    {
        ((LeviathanInertionBehaviourModel)bee.Behaviour()).SetInertionVector(push);
        // The momentum is set before the flight is created, and a call without a push clears what
        // an earlier flight left, so each flight starts from a known swing.
        return (T)bee.Behaviour().CreatePlacementModel(key)!;
    }

    [Fact]
    public void The_flight_goes_a_fixed_step_toward_its_point_and_swings_on_with_its_own_momentum()
    {
        var (play, bee) = Room();
        using var _ = play;
        var flight = Fly<ToPoint>(bee, "ToPoint");

        flight.FixedUpdate();
        Assert.Equal(Step, flight.GetFlightPosition().X, 5);
        flight.FixedUpdate();
        // The second step adds the swing the first one left: its move, damped.
        Assert.Equal(2 * Step + Step * Dump, flight.GetFlightPosition().X, 5);
        Assert.Equal(0, flight.GetFlightPosition().Y, 5);
        var flyer = (LeviathanInertionBehaviourModel)bee.Behaviour();
        // After two steps the momentum is the whole last move, 0.035 + 0.01925 = 0.05425, not yet
        // damped for the next one.
        Assert.Equal(Step + Step * Dump, flyer.GetInertionVector().X, 5);
        Assert.Equal(-1, bee.Find("Body")!.LocalScale.X);

        // Far from its point, the swing is capped: no step is ever longer than the step and the damped cap.
        var longest = 0f;
        for (var i = 0; i < 60; i++)
        {
            var before = flight.GetFlightPosition();
            flight.FixedUpdate();
            longest = MathF.Max(longest, flight.GetFlightPosition().X - before.X);
        }
        // The upper bound is 0.035 + 0.165 * 0.55, about 0.126, and the lower one proves that the
        // swing did build up beyond a bare step. At that pace the flight covers less than 8 in all
        // its steps, so it stays short of its point at 10.
        Assert.InRange(longest, 0.1f, Step + 0.165f * Dump + 1e-4f);
    }

    [Fact]
    public void A_throw_pushes_the_flight_at_most_half_a_unit_a_step_and_fades()
    {
        var (play, bee) = Room();
        using var _ = play;
        var flight = Fly<ToPoint>(bee, "ToPoint", push: new(0, 3));

        flight.FixedUpdate();
        // The push of 3 is cut to 0.5 in the first step, and the second keeps 0.92 of that, 0.46,
        // which puts the flight between 0.925 and 0.96.
        Assert.Equal(0.5f, flight.GetFlightPosition().Y, 4);
        flight.FixedUpdate();
        // The point it flies to now lies a little below: the step toward it takes a little off.
        Assert.InRange(flight.GetFlightPosition().Y, 0.5f + 0.5f * 0.92f - Step, 0.5f + 0.5f * 0.92f);
    }

    // Taking off from where the last flight had drawn it, ten in front of its depth, the next one flew that much
    // nearer and came back only by degrees; after a load as well, where it was saved as it was drawn.
    [Fact]
    public void A_flight_taken_over_from_another_flies_on_at_its_depth()
    {
        var (play, bee) = Room();
        using var _ = play;
        var flight = Fly<ToPoint>(bee, "ToPoint");
        flight.FixedUpdate();
        (AdvancedTime.Instance.m_Cur, AdvancedTime.Instance.m_Prev) = (1, 0);
        flight.Update();
        Assert.Equal(-10, bee.Require<DynamicPosition>().GetGamePosition().Z, 4);

        var next = Fly<ToPoint>(bee, "ToPoint");
        next.FixedUpdate();
        // Had the flight started from the drawn place, its depth would be close to -10 here.
        Assert.Equal(0, next.GetFlightPosition().Z, 4);

        var restored = Fly<ToPoint>(bee, "ToPoint");
        // The state is applied between creating the flight and its first step, and must not bring
        // the drawn depth back in.
        restored.ApplyState("");
        restored.FixedUpdate();
        Assert.Equal(0, restored.GetFlightPosition().Z, 4);
    }

    [Fact]
    public void The_flight_is_drawn_in_front_and_leaves_its_swing_to_what_comes_next()
    {
        var (play, bee) = Room();
        using var _ = play;
        ToPoint.Target = new(10, 0, 3);
        var flight = Fly<ToPoint>(bee, "ToPoint");
        flight.FixedUpdate();
        flight.FixedUpdate();
        (AdvancedTime.Instance.m_Cur, AdvancedTime.Instance.m_Prev) = (1, 0);
        flight.Update();
        // Ten in front of its flight, whose depth comes by degrees to the target's as it nears it.
        Assert.Equal(flight.GetFlightPosition().Z - 10, bee.Require<DynamicPosition>().GetGamePosition().Z, 4);
        Assert.Equal(flight.GetFlightPosition().X, bee.Require<DynamicPosition>().GetGamePosition().X, 4);

        // Starting another model ends the flight, which is when its swing is handed over: 0.0735 *
        // 0.55, about 0.0404, rather than the 0.05425 held during the flight.
        bee.Behaviour().CreatePlacementModel("Idle");
        Assert.Equal(
            (Step * Dump + Step + Step * Dump) * Dump,
            ((LeviathanInertionBehaviourModel)bee.Behaviour()).GetInertionVector().X,
            4
        );
        ToPoint.Target = new(10, 0, 0);
    }

    [Fact]
    public void A_step_toward_minus_x_or_straight_up_faces_left()
    {
        var (play, bee) = Room();
        using var _ = play;
        var body = bee.Find("Body")!;
        // The expected scale of 1 is the opposite of the -1 seen when flying toward plus x; a step
        // without any x counts as leftward.
        foreach (var target in new Vector3[] { new(-10, 0, 0), new(0, 5, 0) })
        {
            ToPoint.Target = target;
            var flight = Fly<ToPoint>(bee, "ToPoint");
            flight.FixedUpdate();
            Assert.Equal(1, body.LocalScale.X);
        }
        ToPoint.Target = new(10, 0, 0);
    }

    [Fact]
    public void A_flyer_that_came_out_small_gets_a_touch_shape_of_its_grown_size()
    {
        var (play, bee) = Room(
            """
            Moth:
              extends: Playroom/Bee
              at: [-2, 0]
              children:
                Touch:
                  PolygonCollider: {points: [[-0.5, 0], [0.5, 0], [0.5, 1], [-0.5, 1]]}
                  PhysicsPolygon: {bodyType: Click, collider: ., root: ..}
            """
        );
        using var _ = play;
        var moth = play.Find("Moth");
        moth.Behaviour().Add<ToPoint>("ToPoint");
        var outline = moth.Find("Touch")!.Require<PhysicsPolygon>();
        moth.LocalScale = new Vector3(0.1f);
        // Converted by hand so that the outline is really measured small first, 0.1 wide for a
        // shape one unit wide. It is not called again, so the later width of 1 shows that growing
        // up renews the outline by itself.
        outline.ConvertPolygon();
        float Width() => outline.GetPoints().Max(p => p.X) - outline.GetPoints().Min(p => p.X);
        Assert.Equal(0.1f, Width(), 3);

        Fly<ToPoint>(moth, "ToPoint");
        play.Wait(0.6f);
        Assert.Equal(Vector3.One, moth.LocalScale);
        Assert.Equal(1, Width(), 3);
    }

    [Fact]
    public void Near_its_target_the_flyer_is_pulled_in_from_no_pull_each_time_it_comes_close()
    {
        var (play, bee) = Room("Marker: {at: [3, 0]}");
        using var _ = play;
        var flight = Fly<ToMarker>(bee, "ToMarker");

        var steps = 0;
        // The step limit keeps a flight that never comes near from hanging the test; the assertion
        // after the loop then reports it.
        while (!flight.IsNear() && steps++ < 200)
            flight.FixedUpdate();
        Assert.True(flight.IsNear());
        Assert.Equal(0, flight.GetPull());
        flight.FixedUpdate();
        // The pull is zero in the step that comes near and grows only from the next one.
        Assert.Equal(0.0003f, flight.GetPull(), 6);

        // Carried off and coming near again, it starts over.
        for (var i = 0; i < 20; i++)
            flight.FixedUpdate();
        play.Find("Marker").Position = new Vector3(-6, 0, 0);
        flight.FixedUpdate();
        Assert.False(flight.IsNear());
        // One unit away counts as near, and the pull must be zero again instead of going on from
        // the value it had reached at the first place.
        play.Find("Marker").Position = flight.GetFlightPosition() + new Vector3(1, 0, 0);
        flight.FixedUpdate();
        Assert.True(flight.IsNear());
        Assert.Equal(0, flight.GetPull());

        // Held on its point by the growing pull, it trembles there within its capped swing.
        for (var i = 0; i < 300; i++)
            flight.FixedUpdate();
        Assert.InRange(Vector2.Distance(flight.GetFlightPosition().XY(), play.Find("Marker").Position.XY()), 0, 0.1f);
    }

    [Fact]
    public void A_bee_circles_its_hive_for_a_while_and_without_one_lets_go_at_once()
    {
        var (lonely, stray) = Room();
        using (lonely)
        {
            // With no hive in the room the circling model gives way within the very call that
            // creates it.
            stray.Behaviour().CreatePlacementModel("AroundHouse");
            Assert.Equal("PostDrag", stray.Model());
        }

        var (play, bee) = Room("Hive: {extends: Playroom/Hive, at: [6, 2]}");
        using var _ = play;
        bee.Behaviour().CreatePlacementModel("AroundHouse");
        var flight = (BeeAroundHomePlacementModel)bee.Behaviour().GetCurModel()!;
        for (var i = 0; i < 50; i++)
        {
            var point = flight.GetRandomPoint();
            // The points are drawn anew on each call, so many are sampled; each lies within 2 of
            // the hive and at depth 0.
            Assert.InRange(Vector2.Distance(point.XY(), new(6, 2)), 0, 2);
            Assert.Equal(0, point.Z);
        }
        play.Wait(2.5f);
        Assert.Equal("AroundHouse", bee.Model());
        play.WaitForModel(bee, "PostDrag");
        // The limit is wider than the 2 of the target points because the swing carries the bee
        // past them.
        Assert.InRange(Vector2.Distance(bee.Position.XY(), new(6, 2)), 0, 3.5f);
    }
}
