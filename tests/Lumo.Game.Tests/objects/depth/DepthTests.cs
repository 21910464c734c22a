using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class DepthTests
{
    [Fact]
    public void The_last_thing_dropped_lies_in_front_and_a_save_does_not_move_things_nearer()
    {
        using var play = Playroom.With(
            """
            Chest: {at: [0, -3, 5], scale: [1, 1, -2], StaticPosition: }
            First: {extends: Playroom/Ball, at: [-2, 0]}
            Second: {extends: Playroom/Ball, at: [2, 0]}
            """
        );
        Node[] things = [play.Find("Chest"), play.Find("First"), play.Find("Second")];
        float[] Depths() => [.. things.Select(thing => MathF.Round(thing.Position.Z, 3))];
        void Lift(Node thing)
        {
            play.Drag(thing, (0, 1));
            play.WaitForModel(thing, "IdleGround");
        }

        Lift(things[1]);
        Lift(things[2]);
        Assert.Equal([5, 4.585f, 4.37f], Depths());

        var positions = Stage.FindAll<PositionBase>();
        positions.ForEach(position => position.PreSave());
        Assert.Equal([5, 5, 5], Depths());
        positions.ForEach(position => position.PostSave());
        play.Step();
        Assert.Equal([5, 4.585f, 4.37f], Depths());

        things[1].Destroy();
        play.Step(2);
        Assert.Equal(4.585f, Depths()[2]);
    }

    [Fact]
    public void Of_two_things_put_at_one_depth_the_later_is_still_in_front_after_a_restart()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        float Depth(string thing) => play.Find(thing).Position.Z;

        foreach (var (thing, x) in new[] { ("CherryCake", -10.1f), ("BerryPie", -10.2f), ("DottyCup", -10.3f) })
        {
            play.Drag(thing, to: (x, 10.2f));
            play.Wait(1);
        }
        Assert.True(Depth("DottyCup") < Depth("BerryPie") && Depth("BerryPie") < Depth("CherryCake"));

        play.Restart();
        play.Wait(0.5f);
        Assert.True(Depth("DottyCup") < Depth("BerryPie") && Depth("BerryPie") < Depth("CherryCake"));
    }

    [Theory]
    [InlineData("left", 1)]
    [InlineData("shared", 0.785f)]
    public void Hubs_are_arranged_together_only_when_they_share_a_key(string key, float z)
    {
        using var play = Playroom.With(
            $$"""
            Shelf: {PositionHub: {{key}}, children: {Vase: {z: 1, StaticPosition: } } }
            Sill: {PositionHub: shared, children: {Pot: {z: 1, StaticPosition: } } }
            """
        );

        Assert.Equal(1, play.Find("Vase").Position.Z);
        Assert.Equal(z, play.Find("Pot").Position.Z, 0.001f);
    }

    [Fact]
    public void Things_on_a_raft_sail_with_it_and_keep_their_order()
    {
        using var play = Playroom.With(
            """
            Ball: Playroom/Ball
            Raft:
              layer: Ground
              at: [0, -1, 3]
              BoxCollider: {size: [4, 2]}
              GravityParentRedirect: {redirectTransform: .}
              PositionHub:
              MovingColliderRefresh: {transform: ., hub: .}
              children: {Mast: {at: [-1, 1], StaticPosition: }}
            """
        );
        var (ball, raft) = (play.Find("Ball"), play.Find("Raft"));
        ball.LetGo(1, 2);
        play.WaitForModel(ball, "IdleGround");

        for (var i = 0; i < 5; i++)
        {
            raft.Position += Vector3.UnitX;
            raft.Require<PositionHub>().SetDirty();
            play.Step();
        }

        ball.AssertAt(6, 0);
        play.Find("Mast").AssertAt(4, 0);
        Assert.Equal(2.785f, ball.Position.Z, 0.001f);
    }
}
