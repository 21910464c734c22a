/*
 * Checks how a main animation name becomes flags on an Animator, first on a bare scene and then on
 * a real horse in a room. The first two tests put one animator class each into the same scene
 * text, call SetMainAnimation and read the bools and ints back from the Animator beside it. The
 * last one measures the neck's turn over time, switching the tray pose on and off in between.
 */
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HorsePoseTests
{
    /// <summary>
    /// ANIMATOR is a placeholder that each test replaces with a class name. DanceIndex starts at 3,
    /// so a written 0 can be told from an untouched value.
    /// </summary>
    private const string Scene = """
        children:
          Pony:
            Animator: {graph: {bools: Dancing Lay Fly, ints: DanceIndex=3, states: {Idle: {length: 1}}}}
            ANIMATOR: {animator: .}
        """;

    [Fact]
    public void A_switched_off_animator_only_remembers_the_pose_and_shows_it_when_it_comes_back_on()
    {
        using var play = Playthrough.Of(Scene.Replace("ANIMATOR", nameof(HorseAnimator)));
        var (poses, animator) = (play.Find<Animator>("Pony"), play.Find<HorseAnimator>("Pony"));
        animator.SetMainAnimation("Dancing");
        Assert.Equal(0, poses.GetInt("DanceIndex"));
        Assert.True(poses.GetBool("Dancing"));

        // While disabled, the request for Lay must leave the old flags alone; enabling then
        // applies it with no second call.
        animator.Enabled = false;
        animator.SetMainAnimation("Lay");
        Assert.True(poses.GetBool("Dancing"));
        Assert.False(poses.GetBool("Lay"));
        animator.Enabled = true;
        Assert.False(poses.GetBool("Dancing"));
        Assert.True(poses.GetBool("Lay"));

        animator.SetMainAnimation("Idle");
        Assert.False(poses.GetBool("Lay"));
    }

    [Fact]
    public void The_bird_animator_dances_without_choosing_a_dance_and_leaves_a_pose_asked_for_again_alone()
    {
        using var play = Playthrough.Of(Scene.Replace("ANIMATOR", nameof(AvisAnimator)));
        var (poses, animator) = (play.Find<Animator>("Pony"), play.Find<AvisAnimator>("Pony"));
        animator.SetMainAnimation("Dancing");
        Assert.True(poses.GetBool("Dancing"));
        Assert.Equal(3, poses.GetInt("DanceIndex"));

        // The flag is cleared behind the animator's back. Asking for Dancing again must not set
        // it, which shows that a repeated name is skipped, not written anew.
        poses.SetBool("Dancing", false);
        animator.SetMainAnimation("Dancing");
        Assert.False(poses.GetBool("Dancing"));
        animator.SetMainAnimation("Fly");
        Assert.True(poses.GetBool("Fly"));
    }

    [Fact]
    public void The_horse_sways_its_head_by_itself_but_holds_it_still_in_the_tray()
    {
        using var play = Playthrough.InRoom("children: {}", "things: [Horse: [0, -3.5]]");
        var neck = play.Find("Horse/Scaler/Model/Body/Neck");
        var tray = play.Find<AnimatorBasedSelectificator>("Horse");
        float Turn() => neck.LocalEulerAngles.Z;

        var before = Turn();
        play.Wait(1);
        Assert.NotEqual(before, Turn(), 2);

        tray.SetGui();
        var held = Turn();
        play.Wait(1);
        Assert.Equal(held, Turn(), 3);
        tray.SetGame();
        play.Wait(1);
        Assert.NotEqual(held, Turn(), 2);
    }
}
