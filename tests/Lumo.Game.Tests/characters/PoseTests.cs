/*
 * Checks which pose a character takes from its activities, that poses can be entered and left, and
 * that a reset or a restart leaves the right state behind. Activities are switched on through the
 * decision objects, and a central decision picks one pose for standing and one for being carried.
 * Other tests skip the decisions and set the pose on CharacterAnimator directly. RoomWith waits
 * before handing over the room, so that the state checks meet a settled animator.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class PoseTests
{
    private const int PoseLayer = (int)CharacterAnimatorLayer.Base;

    private static Playthrough RoomWith(string who)
    {
        var play = Playthrough.InRoom("children: {}", $"things: [{who}: [0, -4]]");

        // Just after a load, animators race through their first moments.
        play.Wait(0.5f);
        return play;
    }

    [Theory]
    [InlineData("", "Idle", "Dragging")]
    [InlineData("Eat Chained Snapped LeftHand", "Idle", "Dragging")]
    [InlineData("BowSpear Stoned", "Hold", "Hold")]
    [InlineData("BowSpear SnakeFlute", "BowLeft", "BowLeft")]
    [InlineData("Fakir JugglingBalls BothHands", "FakyroLazda", "JugglingBalls")]
    [InlineData("WalkingStilts ToyShaker", "Kojukai", "Kojukai")]
    [InlineData("ToyShaker BothHands", "PlayTambourine", "PlayTambourine")]
    public void The_foremost_activity_picks_the_pose(string activities, string standing, string carried)
    {
        using var play = RoomWith("Mila");
        var decisions = play.Find<BehaviourDecisionBase>("Mila");
        // Each word is completed to a type name, so Eat looks up EatDecisionType. Dropping empty
        // entries lets the first case run with no activity at all.
        foreach (var activity in activities.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            ((BoolDecisionType)decisions.Get(activity + "DecisionType")!).SetOn(true);
        play.Step(2);

        var central = decisions.Get<CentralBehaviourDecisionTypeBase>()!;
        Assert.Equal((standing, carried), (central.GetAnimationForIdle(), central.GetAnimationForDrag()));
        // The pose called Idle plays a state named Idling, while the other poses share their
        // state's name.
        Assert.Equal(standing == "Idle" ? "Idling" : standing, play.Find<Animator>("Mila").StateName(PoseLayer));
    }

    [Fact]
    public void Every_pose_can_be_taken_and_left_again()
    {
        const string poses =
            "Dancing IdleStatic StaticIdle GiantIdle_Static Hold BowLeft BowRight SingDuda FakyroLazda JugglingBalls Kojukai "
            + "PlayTambourine PlayLute PlayDrum Chair Throne SitGround Ride Lay Sleep WaterSlide FrogSlide Trampoline";
        using var play = RoomWith("Mila");
        var (driver, animator) = (play.Find<CharacterAnimator>("Mila"), play.Find<Animator>("Mila"));
        foreach (var pose in poses.Split(' '))
        {
            driver.SetMainAnimation(pose);
            // Short of the moment at which a bow shoots and its pose ends.
            play.Wait(1);
            // The pose must be fully entered, neither idling nor still blending. Its name is
            // passed as the message, so a failure tells which one it was.
            Assert.False(animator.IsInState("Idling", PoseLayer) || animator.IsInTransition(PoseLayer), pose);
            driver.SetMainAnimation("Idle");
            play.Step(2);
            Assert.True(animator.IsInState("Idling", PoseLayer), pose);
        }
    }

    [Fact]
    public void A_reset_character_does_not_stay_in_its_pose()
    {
        using var play = RoomWith("Mila");
        var driver = play.Find<CharacterAnimator>("Mila");
        driver.SetMainAnimation("Chair");
        // No step runs between these calls, so the reset has to drop a pose that was only just
        // asked for.
        driver.ResetState();
        driver.SetMainAnimation("Idle");
        play.Wait(1);
        Assert.Equal("Idling", play.Find<Animator>("Mila").StateName(PoseLayer));
    }

    [Fact]
    public void Magic_grows_a_character_one_step_at_most_and_that_outlasts_a_restart()
    {
        using var play = RoomWith("Mila");
        var size = play.Find<BehaviourDecisionBase>("Mila").Get<MagicSizeDecisionType>()!;
        size.AddSizeEffect(1);
        // The second effect must add nothing: the height stays at the 1.25 of a single step, also
        // after the load.
        size.AddSizeEffect(1);
        play.Restart();
        play.Wait(0.5f);
        Assert.Equal(1.25f, play.Find<DynamicScaler>("Mila").GetScaleTransform().LocalScale.Y, 3);
    }
}
