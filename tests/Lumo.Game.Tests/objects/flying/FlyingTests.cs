using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class FlyingTests
{
    private const string Templates = """
        Playroom/Bird:
          extends: Playroom/Ball
          LeviathanInertionBehaviourModel: {replaces: StandardDynamicBehaviourModel, modelTransform: Body, rotatorTransform: Body}
          FlipObjectDragger: {model: Body}
          children: {Body: {}}
        Playroom/Cloud:
          extends: Playroom/Ball
          CloudBehaviourModel:
          StandardDynamicBehaviourModel: remove
        """;

    private const string Aviary = """
        Bird: Playroom/Bird
        Gong: {at: [6, 2], StaticObject: , Perch: }
        """;

    [Fact]
    public void A_thrown_bird_glides_on_facing_its_way_and_then_hovers()
    {
        using var play = Playroom.With(Aviary, Templates);
        var (bird, body) = (play.Find("Bird"), play.Find("Body"));

        play.Fling(bird, (3, 0), seconds: 0.25f);
        var released = bird.Position;
        play.Wait(0.3f);
        Assert.Equal(("Gravity", 300), (bird.Model(), Time.TargetFrameRate));
        Assert.Equal(-1, body.LocalScale.X);
        Assert.InRange(body.LocalEulerAngles.Z, 1, 30);

        play.WaitForModel(bird, "Idle");
        Assert.InRange(bird.Position.X - released.X, 3, 7);
        Assert.Equal(released.Y, bird.Position.Y, 0.01f);
        Assert.Equal((1, "Floor", 30), (bird.Position.Z, bird.Parent?.Name, Time.TargetFrameRate));
        Assert.NotEqual(Vector3.Zero, body.LocalPosition);
        Assert.NotEmpty(PhysicsBroadphase.Instance.Ray(bird.Position.XY(), PhysicsBodyType.Click));
    }

    [Fact]
    public void A_glide_on_a_hidden_floor_lets_the_frame_rate_fall_and_goes_on_when_shown()
    {
        using var play = Playroom.With(Aviary, Templates);
        var bird = play.Find("Bird");

        play.Fling(bird, (3, 0), seconds: 0.25f);
        play.Wait(0.3f);
        var floor = bird.Parent!;
        floor.SetActive(false);
        play.Wait(5);
        Assert.Equal(("Gravity", 30), (bird.Model(), Time.TargetFrameRate));
        Assert.Empty(FrameManager.Instance.Keys);

        floor.SetActive(true);
        play.Wait(0.1f);
        Assert.Equal(("Gravity", 300), (bird.Model(), Time.TargetFrameRate));
        play.WaitForModel(bird, "Idle");
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.Empty(FrameManager.Instance.Keys);
    }

    // Carried into the ship's hold, a glide is off the floor, and goes on when the sticker book switches the floor
    // off: it looked for ground below, found none and said so every frame.
    [Fact]
    public void A_glide_off_the_floor_waits_while_the_floor_is_switched_off()
    {
        using var play = Playroom.With(Aviary, Templates);
        var bird = play.Find("Bird");
        var (floor, ground) = (play.Find("Floor"), play.Find("Ground"));

        play.Fling(bird, (3, 0), seconds: 0.25f);
        play.Wait(0.3f);
        bird.SetParent(floor.Parent);
        floor.SetActive(false);
        ground.SetActive(false);
        var stopped = bird.Position;
        play.Wait(2);
        Assert.Equal(("Gravity", 30, stopped), (bird.Model(), Time.TargetFrameRate, bird.Position));

        floor.SetActive(true);
        ground.SetActive(true);
        play.WaitForModel(bird, "Idle");
        Assert.Empty(FrameManager.Instance.Keys);
    }

    [Fact]
    public void A_flight_saved_in_its_first_instant_hovers_where_it_was_let_go()
    {
        using var play = Playroom.With(Aviary, Templates);
        var bird = play.Find("Bird");

        bird.LetGo(3, 30);
        bird.Behaviour().PreSave();

        bird.AssertAt(3, 4.8f);
        Assert.Equal(("Idle", "Floor"), (bird.Model(), bird.Parent?.Name));
    }

    [Fact]
    public void A_flyer_with_a_seat_falls_until_someone_sits_in_it()
    {
        using var play = Playroom.With(
            """
            Rider: {extends: Playroom/Ball, at: [-4, 0]}
            Broom: {extends: Playroom/Bird, LeviathanInertionBehaviourModel: {snapper: Seat}, children: {Seat: {extends: Playroom/Rack, StaticObject: remove}}}
            """,
            Templates
        );
        var broom = play.Find("Broom");

        play.Drag(broom, (0, 2));
        play.WaitForModel(broom, "IdleGround");
        broom.AssertAt(0, Playroom.GroundY);

        play.Drag("Rider", (-1, -3));
        play.WaitForModel(play.Find("Rider"), "IdleAfterSnap");
        play.Drag((0, -3), (0, 2));
        play.WaitForModel(broom, "Idle");
        Assert.InRange(broom.Position.Y, 2, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loaded_summons_goes_on_to_its_caller_or_hovers_without_one(bool callerRemains)
    {
        using var play = Playroom.With(Aviary, Templates);
        var (bird, perch) = (play.Find("Bird"), play.Find<Perch>());
        bird.Behaviour().CreatePlacementModel("AutoFly", "", new LeviathanInertionCallParameters(perch));
        play.Wait(0.2f);
        var saved = bird.Behaviour().GetState()!;
        if (!callerRemains)
            perch.Node.DestroyNow();

        bird.Behaviour().ApplyState(saved);
        Assert.Equal(callerRemains ? "AutoFly" : "Idle", bird.Model());
        play.WaitForModel(bird, "Idle");

        Assert.Equal(callerRemains, Vector2.Distance(new(6, 2), bird.Position.XY()) < 0.5f);
    }

    [Fact]
    public void A_cloud_drifts_near_where_it_was_left_and_clears_away_only_its_own_area()
    {
        using var play = Playroom.With(
            """
            Cloud: Playroom/Cloud
            Sky: {at: [-5, 3], PhysicsCapsule: {bodyType: Others, radius: 1}}
            """,
            Templates
        );
        var (cloud, sky) = (play.Find("Cloud"), play.Find<PhysicsCapsule>("Sky"));

        cloud.LetGo(3, 2);
        play.Wait(5);
        Assert.InRange(Vector2.Distance(new(3, 2), cloud.Position.XY()), 0.001f, 0.8f);

        cloud
            .Behaviour()
            .CreatePlacementModel("PostDrag", "", new ZigZagPlacementParams { m_Area = sky, m_Pow = 10000 });
        play.Wait(1);
        Assert.InRange(Vector2.Distance(new(-5, 3), cloud.Position.XY()), 0, 1.01f);
        cloud.Behaviour().CreatePlacementModel("");
        play.Step();

        Assert.Equal([sky], Stage.FindAll<PhysicsCapsule>());
        Assert.Null(cloud.Get<RandomZigZagEntity>());
    }

    [Fact]
    public void A_winged_character_hovers_when_left_in_the_air_and_stands_when_put_down()
    {
        using var play = Playroom.With(
            """
            Harpy:
              extends: Playroom/Ball
              LeviathanInertionCharacterBehaviourModel: {replaces: StandardDynamicBehaviourModel}
              Wings:
            """
        );
        var harpy = play.Find("Harpy");

        play.Drag(harpy, (2, 1));
        play.WaitForModel(harpy, "Idle");
        harpy.AssertAt(2, 1.6f);
        Assert.True(harpy.Require<Wings>().IsOn<AirFlyDecisionType>());

        play.Drag(harpy, (2, -4.6f));
        play.WaitForModel(harpy, "IdleGround");
        harpy.AssertAt(2, -4);
        Assert.False(harpy.Require<Wings>().IsOn<AirFlyDecisionType>());
    }

    // Flung hard at the top, the paper plane glided to the floor's ceiling and hovered at the screen's very edge, beside
    // the sticker-book button, or under the map button at the floor's end.
    [Theory]
    [InlineData(0.1f, 0.99f)]
    [InlineData(0.5f, 0.99f)]
    [InlineData(0.9f, 0.99f)]
    [InlineData(0.99f, 0.8f)]
    public void A_flyer_flung_at_the_top_hovers_clear_of_the_buttons_wherever_the_view_scrolls(float x, float y)
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: -4);
        var plane = play.Find("PaperPlane");
        var camera = CameraControll.Instance;

        play.Fling(plane, Spot.View(x, y), seconds: 0.05f);
        play.WaitForModel(plane, "Idle");

        var floorer = camera.Floorer;
        var touch = plane.GetAllInChildren<PhysicsBody>().Single(body => body.GetBodyType() == PhysicsBodyType.Click);
        var middle = touch.GetBoundingPosition();
        Assert.True(middle.Y > floorer.RestingViewY(1) + 1, $"{middle}");
        var half = camera.GetAspectRation() * camera.GetInitialOrthoSize();
        for (var along = -half; along <= half; along += 0.25f)
        {
            var view = new Vector2(floorer.LimitedViewX(1, middle.X + along, soft: false), floorer.RestingViewY(1));
            if (MathF.Abs(view.X - middle.X) < half)
                Assert.Null(ViewButtons.At(middle, touch.Node.Position.Z, view)?.GetRoot()?.Name);
        }
    }

    private sealed class Wings : BehaviourDecisionBase
    {
        public Wings() => Add(new AirFlyDecisionType());
    }

    private sealed class Perch : ColorDragonCallBase
    {
        public override void FlyerStart(CallBaseParameters prm)
        {
            base.FlyerStart(prm);
            prm.ResolveDistance = new(0.3f);
        }

        public override void ResolveCall(BehaviourModelBase model) => model.CreatePlacementModel("Idle");
    }
}
