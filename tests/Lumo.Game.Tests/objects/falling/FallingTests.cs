using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class FallingTests
{
    private const string Room = """
        Ball: {extends: Playroom/Ball, at: [0, 2], turn: 40, scale: 0.5, DynamicObject: {idleRotation: [0, 0, 90]}}
        Hook: {at: [4, 1, 2]}
        """;

    public static TheoryData<string, float, float, string> Moves =>
        new()
        {
            { "PostDrag", 0, Playroom.GroundY, "IdleGround" },
            { "UnMountForced", 6, Playroom.GroundY, "IdleGround" },
            { "Drop", 6, Playroom.GroundY, "IdleGround" },
            { "Snap", 5, 1, "IdleAfterSnap" },
            { "MountSnap", 5, 1, "IdleAfterMount" },
        };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_is_locked_on_its_way_and_ends_the_same_when_a_save_cuts_it_short(
        string key,
        float x,
        float y,
        string rest
    )
    {
        foreach (var saved in new[] { false, true })
        {
            using var play = Playroom.With(Room);
            var ball = play.Find("Ball");
            ball.Behaviour().CreatePlacementModel(key, "", Parameters(key, play.Find("Hook")));
            ball.AssertAt(0, 2);
            play.Step(3);
            Assert.Null(ball.Behaviour().CreatePlacementModel("IdleGround"));

            if (saved)
                ball.Behaviour().PreSave();
            else
                play.Wait(3);

            Assert.Equal((rest, ""), (ball.Model(), ball.Behaviour().GetLockSession()));
            ball.AssertAt(x, y);
            Assert.Equal(rest == "IdleGround" ? 5 : 1.5f, ball.Position.Z, 0.001f);
            Assert.Equal(90, ball.LocalEulerAngles.Z, 0.1f);
            Assert.Equal(1, ball.LocalScale.X, 0.001f);
            Assert.NotEmpty(PhysicsBroadphase.Instance.Ray(new(x, y), PhysicsBodyType.Click));
            Assert.Equal(30, Time.TargetFrameRate);
        }
    }

    [Theory]
    [InlineData("Snap", "IdleAfterSnap")]
    [InlineData("MountSnap", "IdleAfterMount")]
    public void A_slide_whose_holder_goes_off_half_way_ends_there_at_once(string key, string rest)
    {
        using var play = Playroom.With(Room);
        var (ball, hook) = (play.Find("Ball"), play.Find("Hook"));
        var arrived = 0;
        var slot = Parameters(key, hook) as SlotPlacementModelParams;
        slot!.ActionFinished = () => arrived++;
        ball.Behaviour().CreatePlacementModel(key, "", slot);
        play.Step(3);

        hook.SetActive(false);

        Assert.Equal((rest, "", 1), (ball.Model(), ball.Behaviour().GetLockSession(), arrived));
        Assert.Equal(new Vector2(1, 0), ball.LocalPosition.XY());
        Assert.Equal(30, Time.TargetFrameRate);
        hook.SetActive(true);
        play.Wait(1);
        Assert.Equal(1, arrived);
    }

    [Theory]
    [InlineData(2, 3, 2)]
    [InlineData(0, 0, 0)]
    public void A_toss_rises_by_its_height_and_even_a_flat_one_lands(float height, float x, float rise)
    {
        using var play = Playroom.With("Ball: {extends: Playroom/Ball, at: [0, -3]}");
        var ball = play.Find("Ball");
        ball.Behaviour()
            .CreatePlacementModel(
                "Drop",
                "",
                new ObjectDropPlacementModelParams { m_Position = new(x, 0, 0), m_Height = height }
            );

        var top = float.MinValue;
        play.WaitUntil(() =>
        {
            top = MathF.Max(top, ball.Position.Y);
            return ball.Model() == "IdleGround";
        });

        Assert.Equal(Playroom.GroundY + rise, top, 0.05f);
        ball.AssertAt(x, Playroom.GroundY);
    }

    [Fact]
    public void A_swallowed_thing_waits_then_shrinks_and_is_gone()
    {
        using var play = Playroom.With(Room);
        var (ball, ends) = (play.Find("Ball"), 0);
        ball.Behaviour()
            .CreatePlacementModel(
                "ShrinkDestroy",
                "",
                new StandardMoveShrinkDestroyPlacementModelParams(
                    play.Find("Hook"),
                    default,
                    default,
                    0.1f,
                    () => ends++,
                    0.5f
                )
            );

        play.Wait(0.4f);
        ball.AssertAt(0, 2);
        play.Wait(0.6f);

        Assert.False(ball.Exists());
        Assert.Equal(1, ends);
        ball.AssertAt(4, 1);
    }

    [Theory]
    [InlineData("Pool", "IdlePool", 0.1f)]
    [InlineData("Clouds", "IdleClouds", 0.1f)]
    [InlineData("Sand", "IdleGround", 0)]
    public void Water_and_clouds_bob_a_thing_but_a_save_holds_its_resting_place(string kind, string rest, float swing)
    {
        using var play = Playroom.With(
            $$"""
            Ball: Playroom/Ball
            Pond: {layer: Ground, at: [0, -1, 3], BoxCollider: {size: [4, 2]}, GroundSubLayer: {sublayerType: {{kind}}, dropSound: P_Pick} }
            """
        );
        var ball = play.Find("Ball");
        ball.LetGo(1.9f, 3);
        play.WaitForModel(ball, rest);

        var heights = new List<float>();
        for (var i = 0; i < 300; i++)
        {
            play.Step();
            heights.Add(ball.Position.Y);
        }
        ball.Behaviour().PreSave();

        Assert.Equal(swing, heights.Max() - heights.Min(), 0.005f);
        Assert.Equal(new Vector3(1.75f, 0, 3), ball.Position);
        Assert.Equal(kind == "Sand", ball.LocalEulerAngles.Z != 0);
        Assert.Equal(0, play.Find<ObjectDropRegistrator>().GetHash());
    }

    [Fact]
    public void A_splash_appears_just_in_front_of_where_a_thing_meets_the_water()
    {
        using var play = Playroom.With(
            """
            Ball: {extends: Playroom/Ball, ObjectBottom: {center: [0, -0.5]}}
            Effects: {ParticleManager: {parameters: {particles: [{effectType: WaterSplashEffect, prefab: Playroom/Splash}]}}}
            Pond: {layer: Ground, at: [0, -1, 3], BoxCollider: {size: [4, 2]}, GroundSubLayer: {sublayerType: Pool, dropParticle: WaterSplashEffect}}
            """,
            "Playroom/Splash: {ParticleEmitter: }"
        );
        var ball = play.Find("Ball");

        ball.LetGo(1, 3);
        play.WaitForModel(ball, "IdlePool");

        var splash = play.Find<ParticleEmitter>().Node;
        Assert.Equal(0, Vector3.Distance(new(1, 0, 2.59f), splash.Position), 0.001f);
        Assert.True(splash.IsUnder(ball.Parent));
    }

    private static PlacementModelBaseParams? Parameters(string key, Node hook)
    {
        var (spot, turn, over) = (new Vector3(1, 0, -0.5f), new Vector3(0, 0, 90), new Vector3(6, 0, 0));
        return key switch
        {
            "UnMountForced" => new StandardForcedUnmountPlacementModelParams(over),
            "Drop" => new ObjectDropPlacementModelParams { m_Position = over, m_Height = 2 },
            "Snap" => new StandardSnapPlacementModelParams(hook, spot, true, turn, Vector3.One, null),
            "MountSnap" => new StandardMountSnapPlacementModelParams(hook, spot, turn, Vector3.One, null),
            _ => null,
        };
    }
}
