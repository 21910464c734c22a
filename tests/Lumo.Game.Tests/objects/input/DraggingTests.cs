/*
 * Drives simulated fingers through picking up, carrying and letting go, and checks where things
 * end up and what state is left behind. A press locks a thing to its finger and puts it among the
 * held things; moves carry it or, when no thing is taken, pan the view; release hands it to the
 * behaviour model that brings it to rest. The waits matter, because a held thing trails the finger
 * and needs time to arrive.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DraggingTests
{
    /// <summary>
    /// How far a held thing rides above the finger by default; tests that set piskOffset to 0 do
    /// without it.
    /// </summary>
    private const float Lift = 0.6f;

    [Fact]
    public void The_front_thing_lifts_follows_the_finger_and_falls_to_the_ground()
    {
        using var play = Playroom.With(
            """
            Back: {extends: Playroom/Ball, z: 2}
            Front: {extends: Playroom/Ball, z: 1}
            """
        );
        var front = play.Find("Front");

        play.Press((0.2f, 0));
        play.Move((3.2f, 2));
        play.Wait(0.6f);
        // The ball was gripped 0.2 right of its centre and keeps that offset: a finger at 3.2
        // leaves it at 3, while its height is the finger's 2 plus the lift.
        front.AssertAt(3, 2 + Lift);
        // The frame rate target is raised to 300 only while something is held, and has to drop
        // back to 30 after the release.
        Assert.Equal(300, Time.TargetFrameRate);

        play.Release();
        play.WaitForModel(front, "IdleGround");
        front.AssertAt(3, Playroom.GroundY);
        play.Find("Back").AssertAt(0, 0);
        Assert.Equal("Floor", front.Parent?.Name);
        Assert.Empty(play.Find("Held").Children);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.Equal(2, play.Find<ObjectDropRegistrator>().GetHash());
    }

    [Fact]
    public void Ten_fingers_carry_ten_things_each_at_a_depth_of_its_own()
    {
        var fingers = Enumerable.Range(0, 10).ToList();
        using var play = Playroom.With(
            string.Join('\n', fingers.Select(i => $"Ball{i}: {{extends: Playroom/Ball, at: [{i - 5}, 0]}}"))
        );
        var balls = fingers.ConvertAll(i => play.Find($"Ball{i}"));

        fingers.ForEach(i => play.Press(balls[i], i));
        // The fingers move together in one call, each carrying its ball one unit right of where it
        // began, so i - 5 becomes i - 4.
        play.Move(fingers.Select(i => (i, (Spot)(i - 4f, 2f))));
        play.Wait(0.6f);

        fingers.ForEach(i => balls[i].AssertAt(i - 4, 2 + Lift));
        Assert.Equal(10, balls.Select(ball => ball.Position.Z).Distinct().Count());
        Assert.Equal(10, InputProcess.Instance.GetTouchCount());
    }

    /// <summary>
    /// With no offset the front ball stays right under the first finger, so the second press lands
    /// on both balls and has to skip the one already locked. The number ending each lock session is
    /// that of the finger holding it.
    /// </summary>
    [Fact]
    public void A_second_finger_passes_over_a_held_thing_to_the_one_behind()
    {
        using var play = Playroom.With(
            """
            Back: {extends: Playroom/Ball, z: 2}
            Front: {extends: Playroom/Ball, DynamicObject: {piskOffset: 0}}
            """
        );

        play.Press((0, 0), finger: 0);
        play.Press((0, 0), finger: 1);

        Assert.Equal("Drag_Input_0", play.Find("Front").Behaviour().GetLockSession());
        Assert.Equal("Drag_Input_1", play.Find("Back").Behaviour().GetLockSession());
    }

    /// <summary>
    /// The screen lies between the finger and the ball, so the press does not reach the ball;
    /// dragging 4 units left moves the view right by about as much.
    /// </summary>
    [Fact]
    public void A_finger_on_a_screen_in_front_of_a_thing_pans_the_view()
    {
        using var play = Playroom.With(
            """
            Ball: {extends: Playroom/Ball, z: 2}
            Screen: {extends: Playroom/_Body, type: InteractionBlock, reach: 1, z: 1}
            """
        );

        play.Drag((0, 0), (-4, 0));

        play.Find("Ball").AssertAt(0, 0);
        Assert.InRange(play.Find("View").Position.X, 3, 5);
    }

    [Fact]
    public void Two_fingers_pan_the_view_as_one_and_the_one_left_goes_on_from_where_it_is()
    {
        using var play = Playroom.With("");
        var view = play.Find("View");
        // A twentieth of the view's width in world units: the view is 10 high and 16:9 wide, so
        // 0.05 * 17.78 is about 0.89.
        const float Step = 0.05f * 10 * 16 / 9;

        play.Press(Spot.View(0.4f, 0.5f), finger: 0);
        play.Press(Spot.View(0.6f, 0.5f), finger: 1);
        play.Move([(0, Spot.View(0.35f, 0.5f)), (1, Spot.View(0.55f, 0.5f))]);
        // Both fingers moved by one step, yet the view moves one step and not two.
        Assert.Equal(Step, view.Position.X, 0.05f);

        play.Release(finger: 1);
        // The remaining finger goes from 0.35 to 0.3, one more step. The view must carry on from
        // there without a jump caused by the other finger leaving.
        play.Move(Spot.View(0.3f, 0.5f), finger: 0);
        Assert.Equal(2 * Step, view.Position.X, 0.1f);
    }

    [Fact]
    public void A_thing_held_at_the_edge_scrolls_the_view_and_goes_along()
    {
        using var play = Playroom.With("Ball: Playroom/Ball");

        play.Press("Ball");
        play.Move(Spot.View(0.98f, 0.5f));
        play.Wait(1);

        var view = play.Find("View").Position.X;
        Assert.True(view > 2);
        // The finger is 0.48 of the view's width from its centre, about 8.5 units, and the ball
        // has to keep that distance while the view scrolls beneath it.
        Assert.InRange(play.Find("Ball").Position.X - view, 8, 9);
    }

    [Fact]
    public void A_thing_follows_a_leaping_finger_no_faster_than_its_speed()
    {
        using var play = Playroom.With(
            "Ball: {extends: Playroom/Ball, DynamicObject: {moveSpeed: 1, piskOffset: 0, centriseOnPick: true}}"
        );

        play.Press((0.3f, 0));
        play.Move((7, 0), seconds: 0.02f);
        play.Wait(0.5f);
        // After about half a second the ball has covered roughly 2.6 of the 7 units, so a
        // moveSpeed of 1 comes to about 5 units a second, and the whole way takes about a second
        // and a half.
        Assert.InRange(play.Find("Ball").Position.X, 2.4f, 2.9f);

        play.Wait(1.5f);
        // The ball was pressed 0.3 off its centre; centriseOnPick drops that offset, or it would
        // stop at 6.7.
        play.Find("Ball").AssertAt(7, 0);
    }

    /// <summary>
    /// The press is taken by the bell, so the movement neither carries it nor falls through to pan
    /// the view.
    /// </summary>
    [Fact]
    public void A_button_without_a_behaviour_hears_the_finger_and_stays_put()
    {
        using var play = Playroom.With("Bell: {extends: Playroom/_Body, InteractableObject: }");
        var bell = play.Find<InteractableObject>("Bell");

        play.Press("Bell");
        play.Move((3, 0));
        Assert.True(bell.IsPressed());
        play.Release();

        Assert.False(bell.IsPressed());
        bell.Node.AssertAt(0, 0);
        play.Find("View").AssertAt(0, 0);
        Assert.Null(bell.Node.Behaviour().GetState());
    }

    /// <summary>
    /// The two behaviours differ in where they rest: the first drops the ball to the ground, the
    /// second leaves it at the height where it was held.
    /// </summary>
    [Theory]
    [InlineData("StandardDynamicBehaviourModel", Playroom.GroundY)]
    [InlineData("StandardLeviathanBehaviourModel", 2 + Lift)]
    public void Switching_input_off_puts_a_held_thing_to_rest_at_once(string behaviour, float restsAt)
    {
        using var play = Playroom.With(
            $"Ball: {{extends: Playroom/Ball, StandardDynamicBehaviourModel: remove, {behaviour} own: }}"
        );
        var ball = play.Find("Ball");
        play.Press(ball);
        play.Move((3, 2));
        play.Wait(0.6f);

        InputProcess.Instance.EnableInputs(false);

        // Checked with no wait in between, since the ball must already be at rest and unlocked
        // when EnableInputs returns. The finger is still down, so the move that follows also shows
        // that it no longer has a hold on the ball.
        Assert.Equal(("IdleGround", ""), (ball.Model(), ball.Behaviour().GetLockSession()));
        Assert.False(ball.Require<DynamicObject>().IsPressed());
        play.Move((-3, 0));
        ball.AssertAt(3, restsAt);
    }

    [Fact]
    public void A_balloon_stays_in_the_air_where_it_is_let_go()
    {
        using var play = Playroom.With(
            "Ball: {extends: Playroom/Ball, StandardLeviathanBehaviourModel: {replaces: StandardDynamicBehaviourModel}}"
        );
        var balloon = play.Find("Ball");

        play.Drag(balloon, (3, 2));
        play.WaitForModel(balloon, "IdleGround");

        Assert.InRange(balloon.Position.Y, 2.4f, 2.8f);
        Assert.Equal("Floor", balloon.Parent?.Name);
    }

    [Fact]
    public void A_thing_destroyed_in_the_hand_leaves_nothing_behind()
    {
        using var play = Playroom.With("Ball: Playroom/Ball");
        play.Press("Ball");

        // Destroyed between press and release, so the later move and release have to cope with a
        // thing that is gone, and the registrators must have let go of it as well.
        GameObjectHelper.SafeDestroyObject(play.Find("Ball"));
        play.Move((2, 2));
        play.Release();

        Assert.Empty(play.FindAll("Ball"));
        Assert.Empty(play.Find("Held").Children);
        Assert.Empty(play.Find<DragObjectsRegistrator>().GetObjects());
        Assert.Empty(play.Find<DynamicObjectsRegistrator>().GetObjects());
        Assert.Equal(30, Time.TargetFrameRate);
    }

    [Fact]
    public void A_carried_thing_reports_what_it_brushes_and_what_it_is_let_go_over()
    {
        using var play = Playroom.With(
            """
            Ball:
              extends: Playroom/Ball
              DynamicObject: {piskOffset: 0}
              PhysicsSingleCircle brush: {bodyType: DynamicInteraction, radius: 0.4}
              PhysicsSingleCircle drop: {bodyType: StaticInteraction, radius: 0.4}
            Chime: {extends: Playroom/_Body, type: DynamicInteraction, at: [3, 0]}
            Pot: {extends: Playroom/_Body, type: StaticInteraction, at: [6, 0]}
            """
        );
        var (chime, pot) = (play.Find("Chime").Add<Listener>(), play.Find("Pot").Add<Listener>());

        // The ball crosses the chime at about 3 units a second and stops over the pot. The chime
        // hears it come and go on the way; the pot hears of it only through the release.
        play.Drag("Ball", (6, 0), seconds: 2);

        Assert.Equal(["enters Ball", "exits Ball"], chime.Heard);
        Assert.Equal(["gets Ball"], pot.Heard);
    }

    [Fact]
    public void A_jug_tilts_mirrors_its_tilt_when_it_turns_round_and_levels_when_let_go()
    {
        using var play = Playroom.With("Jug: {extends: Playroom/Ball, children: {Spout: }}");
        var (jug, spout) = (play.Find("Jug").Behaviour(), play.Find("Spout"));
        (float, float) Pose() => (spout.LocalScale.X, MathF.Round(Maths.DeltaAngle(0, spout.LocalEulerAngles.Z)));
        // Added before the press, because the press is what makes it the current model; the cast
        // below relies on that.
        jug.Add<StandardLiquidDraggingPlacementModel>("InputDown");
        play.Press(jug);
        var drag = (StandardLiquidDraggingPlacementModel)jug.GetCurModel()!;

        drag.SetRotationFlipDirection(1, 1, spout);
        play.Wait(0.5f);
        Assert.Equal((1, 40), Pose());
        // The mirrored pose is read without a wait: turning round flips scale and tilt at once,
        // while tilting and levelling are given half a second. DeltaAngle turns an angle such as
        // 320 into -40, so that both sides compare by sign.
        drag.SetRotationFlipDirection(1, -1, spout);
        Assert.Equal((-1, -40), Pose());

        play.Release();
        play.Wait(0.5f);
        Assert.Equal((1, 0), Pose());
    }

    /// <summary>
    /// Writes down each contact in the order it arrives. The release is not noted directly but
    /// passed to AddInteraction as a callback, along with the listener's own depth.
    /// </summary>
    private sealed class Listener : InteractableObject
    {
        public List<string> Heard { get; } = [];

        public override void ColliderEnters(PhysicsBody other, PhysicsBody own) =>
            Heard.Add($"enters {other.Node.Name}");

        public override void ColliderExits(PhysicsBody other, PhysicsBody own) => Heard.Add($"exits {other.Node.Name}");

        public override void ColliderInteractsOnActionUp(PhysicsBody other, bool initiator) =>
            AddInteraction(other, this, () => Heard.Add($"gets {other.Node.Name}"), Node.Position.Z);
    }
}
