/*
 * Checks how the den dragon's poses reach its body and wings, how its line widths follow its
 * scale, and how a DragonRotator turns. The first two use the dragon in its MountainProject scene,
 * the last a bare node with a rotator, so that its angles can be followed frame by frame.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DragonPartsTests
{
    [Theory]
    [InlineData("Sleep", "Lay", "WingsSleep")]
    [InlineData("Spot", "Lay", "WingsSpot")]
    [InlineData("Fly", "Fly", "WingsFly")]
    [InlineData("Hop", "", "WingsIdle")]
    [InlineData("", "", "WingsIdle")]
    public void Each_pose_of_the_den_dragon_sets_its_body_and_its_wings_and_an_unknown_one_neither(
        string pose,
        string flag,
        string wings
    )
    {
        using var play = Playthrough.In("MountainProject", floor: 1, x: 76);
        var dragon = play.Find("DenDragon");
        var animator = dragon.Require<DragonAnimator>();
        var body = play.Find<Animator>("DenDragon/Model");
        // Starting from Idle gives the unknown poses a known state to leave alone: no flag set and
        // the wings on WingsIdle.
        animator.SetMainAnimation("Idle");

        animator.SetMainAnimation(pose);
        play.Step();
        string[] flags = ["Fly", "IdleStatic", "Dancing", "Lay"];
        // Joins the names of the flags that are on, so one check covers them all: Fly and Lay
        // together would give "FlyLay", and none gives an empty string.
        Assert.Equal(flag, string.Concat(flags.Where(body.GetBool)));
        Assert.Equal(wings, animator.GetLastAltAnimation());
        Assert.True(play.Find<ClipPlayer>("DenDragon/Wings").IsPlayingClip(wings));
    }

    [Fact]
    public void The_den_dragon_s_lines_are_as_much_thinner_as_the_dragon_is_smaller()
    {
        using var play = Playthrough.In("MountainProject", floor: 1, x: 76);
        var dragon = play.Find("DenDragon");
        var neck = play.Find<LineRenderer>("DenDragon/Lines/NeckFill");
        var width = neck.Width;

        dragon.LocalScale = new Vector3(0.5f, 0.5f, 1);
        play.Step();
        Assert.Equal(width / 2, neck.Width, 0.001f);
    }

    [Fact]
    public void A_rotator_turns_the_short_way_round_at_sixty_degrees_a_second_and_lands_on_its_angle()
    {
        using var play = Playthrough.Of(
            "children: {Wing: {turn: 350, DragonRotator: {transform: ., rotation: [0, 0, 10]}}}"
        );
        var wing = play.Find("Wing");
        var angles = new List<float> { Maths.Repeat(wing.LocalEulerAngles.Z, 360) };
        // From 350 to 10 the short way is 20 degrees, or 20 frames at one degree each, so 25
        // frames leave some to show that it stays there.
        for (var frame = 0; frame < 25; frame++)
        {
            play.Step();
            angles.Add(Maths.Repeat(wing.LocalEulerAngles.Z, 360));
        }
        var steps = angles.Zip(angles.Skip(1), (from, to) => MathF.Round(Maths.DeltaAngle(from, to), 2)).ToList();
        // The last turning step is left out, since it may be shorter in order to land exactly on
        // the angle.
        Assert.All(steps.TakeWhile(step => step > 0).SkipLast(1), step => Assert.Equal(1, step));
        Assert.Contains(angles, angle => angle < 0.5f || angle > 359.5f);
        Assert.Equal(10, angles[^1], 0.01f);
        // The long way round would pass through the angles between 10 and 349.
        Assert.DoesNotContain(angles, angle => angle is > 10.01f and < 349);

        // A flip mirrors the angle from 10 to 350 at once, without a turn.
        wing.Require<DragonRotator>().SetFlip(true);
        Assert.Equal(350, Maths.Repeat(wing.LocalEulerAngles.Z, 360), 0.01f);
        wing.Require<DragonRotator>().Enable(false);
        play.Wait(0.5f);
        // Shifting by 180 before and after the wrap makes an angle just below 360 read as just
        // below 0, so it counts as near zero.
        Assert.Equal(0, Maths.Repeat(wing.LocalEulerAngles.Z + 180, 360) - 180, 0.01f);
    }
}
