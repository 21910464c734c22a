/*
 * Drives the clip-playing components through a one-second clip at fixed frames of 0.02 s and
 * compares the outcome with values worked out by hand. With builds the scene for each test: one
 * node, Thing, carrying the components under test, beside three shared clips and two templates,
 * with one frame already stepped. From there a test calls the component, steps a counted number of
 * frames and reads X, the place the clip has given Thing. Slide covers 10 units in 1 s, so an x of
 * 5 stands for 0.5 s of clip time.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class AnimationPlayerTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void A_door_swings_open_frame_by_frame_and_reports_its_end_once()
    {
        using var play = With("ClipPlayer: Test/Slide, OptiTwoStateAnimation: ");
        var door = play.Find<OptiTwoStateAnimation>();
        List<bool> ends = [];
        List<float> progress = [];
        door.SetAnimationEndMethod(ends.Add);
        door.SetAnimationProcessMethod(progress.Add);
        Assert.False(door.Player.Enabled);

        door.Play(true, fast: false);
        // Repeating the call for the same target must neither restart the swing nor lead to a
        // second end report; the single entry in ends below depends on it.
        door.Play(true, fast: false);
        // 24 frames are 0.48 s, yet x is 5, the place at 0.5 s: the swing is one frame ahead of
        // the steps counted here.
        play.Step(24, Frame);
        Assert.Equal(5, X(play), 0.001f);
        Assert.Equal(progress[^2], progress[^1]);
        Assert.Empty(ends);

        play.Step(25, Frame);
        Assert.Equal([true], ends);
        // The looser tolerance lets the door come to rest a hair before the clip's end, as at
        // 0.9999 of its length, which gives 9.999.
        Assert.Equal(10, X(play), 0.002f);
        Assert.Equal((1, false), (progress[^1], door.Player.Enabled));
    }

    [Fact]
    public void A_door_turned_back_half_way_fires_each_timed_event_only_in_its_own_direction()
    {
        using var play = With("ClipPlayer: Test/Slide, OptiTwoStateAnimation: ");
        var door = play.Find<OptiTwoStateAnimation>();
        List<string> heard = [];
        // The flag picks the direction an event listens to and the number its moment. Creak and
        // squeak share 0.3, so only the direction can tell them apart.
        door.AddEvent(new OTADelegateTimeEvent(() => heard.Add("creak"), true, 0.3f));
        door.AddEvent(new OTADelegateTimeEvent(() => heard.Add("squeak"), false, 0.3f));
        door.AddEvent(new OTADelegateTimeEvent(() => heard.Add("bump"), true, 0.9f));
        door.SetAnimationEndMethod(on => heard.Add($"end {on}"));

        door.Play(true, fast: false);
        // 25 frames take the door a little past the middle: beyond 0.3, so creak sounds, but short
        // of 0.9, so bump never does. The way back crosses 0.3 again, now for squeak, and 28
        // frames are enough to reach 0.
        play.Step(25, Frame);
        door.Play(false, fast: false);
        play.Step(28, Frame);
        Assert.Equal(["creak", "squeak", "end False"], heard);
        Assert.Equal(0, X(play));
    }

    [Fact]
    public void A_door_jumps_without_an_end_callback_also_when_its_node_comes_back_in_mid_swing()
    {
        using var play = With("ClipPlayer: Test/Slide, OptiTwoStateAnimation: ");
        var door = play.Find<OptiTwoStateAnimation>();
        // This callback stays in place for the whole test, so it guards the jump as well as the
        // swing that is cut short below.
        door.SetAnimationEndMethod(_ => Assert.Fail("A jump has no end."));
        door.Play(true, fast: true);
        play.Step();
        // A jump to the open side stops at 0.999 of the clip: 0.999 × 10 = 9.99.
        Assert.Equal(9.99f, X(play), 0.001f);
        Assert.False(door.IsForwardDirection());

        door.Play(false, fast: false);
        play.Step(5);
        // Switching the node off and on in mid-swing finishes the move as a jump: the next frame
        // shows the target, 0, with the player off.
        door.Node.SetActive(false);
        door.Node.SetActive(true);
        play.Step();
        Assert.Equal((0, false), (X(play), door.Player.Enabled));
    }

    [Fact]
    public void A_gauge_shows_its_factor_and_slides_to_another()
    {
        using var play = With("ClipPlayer: Test/Slide, OptiPlayToTimeAnimation: ");
        var gauge = play.Find<OptiPlayToTimeAnimation>();
        gauge.PlayTo(0.5f, silent: true);
        play.Step();
        // The factor is scaled by 0.999 before it becomes clip time: 0.5 × 0.999 × 10 = 4.995. The
        // same sum gives 0.999 for a factor of 0.1 at the end.
        Assert.Equal(4.995f, X(play), 0.001f);
        Assert.False(gauge.Player.Enabled);

        gauge.PlayTo(0.1f, silent: false);
        play.Step(25, Frame);
        // Half a second has covered 0.3 of the 0.4 between the two factors, so after 25 frames the
        // gauge stands at 0.5 - 0.3 = 0.2.
        Assert.Equal(0.2f, gauge.GetF(), 0.001f);
        play.Step(25, Frame);
        Assert.Equal(0.999f, X(play), 0.001f);
    }

    [Fact]
    public void A_list_fades_a_clip_into_itself_and_rests_on_a_still_pose()
    {
        using var play = With("ClipPlayer: , OptiListAnimation: {folderName: Test, initialAnimation: Pace}");
        var list = play.Find<OptiListAnimation>();
        // Pace is already playing as the initial animation, so this adds a second state of the
        // same clip to fade into. The unknown name adds none, which leaves two.
        list.Play("Pace");
        list.Play("Missing");
        Assert.Equal(2, list.Player.States.Count);
        play.Step(25, Frame);
        Assert.Single(list.Player.States);
        // The surviving state started from 0 at the call: 25 × 0.02 s = 0.5 s, hence 5. The older
        // copy would stand further on.
        Assert.Equal(5, X(play), 0.001f);

        list.Play("Far");
        play.Step(25, Frame);
        // Far holds one constant x, so once the fade is over nothing is left to advance and the
        // player switches itself off.
        Assert.Equal((20, false), (X(play), list.Player.Enabled));

        list.Play("Pace");
        play.Step(10, Frame);
        // After 10 frames, 0.2 s, Pace has reached 2 and has half the weight against Far's 20, so
        // x is 11.
        Assert.Equal((20 + 2) / 2f, X(play), 0.001f);
    }

    [Fact]
    public void A_controller_plays_its_listed_clips_and_keeps_only_the_newest_while_inactive()
    {
        using var play = With(
            """
            ClipPlayer: , OptiAnimationListController: {initialAnimation: Far},
                OptiAnimationListClip far: {clipName: Far, prefabName: Test/Far},
                OptiAnimationListClip pace: {clipName: Pace, clip: Test/Pace, doNotDuplicateInSequence: true}
            """
        );
        var controller = play.Find<OptiAnimationListController>();
        Assert.Equal((20, false), (X(play), controller.Player.Enabled));
        controller.Play("Pace", 0.2f);
        // Pace is marked doNotDuplicateInSequence, so the repeated call adds nothing: the two
        // states are Far fading out and a single Pace.
        controller.Play("Pace", 0.2f);
        Assert.Equal(2, controller.Player.States.Count);
        controller.SetSpeed(2);
        // 15 × 0.02 s at double speed is 0.6 s of clip time, so x is 6. The 0.2 s fade is over by
        // then and Far no longer pulls on the value.
        play.Step(15, Frame);
        Assert.Equal(6, X(play), 0.001f);

        controller.Node.SetActive(false);
        controller.Play("Far", 0.2f);
        Assert.Single(controller.Player.States);
        controller.Node.SetActive(true);
        // No frame is stepped between switching the node on and this check, so the pose must be
        // applied on activation.
        Assert.Equal(20, X(play));

        controller.Clear();
        Assert.Empty(controller.Player.States);
    }

    [Fact]
    public void A_character_warms_up_fast_then_moves_only_while_seen_and_allowed()
    {
        using var play = With(
            """
            Animator: {graph: {states: {Idle: Test/Pace}, layers: {Base: {weight: 0, states: {Far: Test/Far}}}}},
                CharacterAnimatorBase: ., OptiCharacterAnimator: {cAnimator: .}
            """
        );
        var (opti, animator) = (play.Find<OptiCharacterAnimator>(), play.Find<Animator>());
        opti.EnableByVusuality(true);
        opti.PostLoad();
        play.Step(5);
        // Shortly after loading the animator runs many times faster than normal, and some frames
        // later it settles at 1. A test that reads the speed too early sees the warm-up value.
        Assert.InRange(animator.Speed, 10, 30);
        play.Step(7);
        Assert.Equal(1, animator.Speed);

        opti.EnableBySelector(false);
        // A changed permission takes effect only after a while: five frames later the speed is
        // still 1, after twelve it is 0.
        play.Step(5);
        Assert.Equal(1, animator.Speed);
        play.Step(7);
        Assert.Equal(0, animator.Speed);
        // The set is static and so shared by the characters; one that stops has to take itself
        // out.
        Assert.Empty(OptiCharacterAnimator.m_Count);

        // The weight climbs by 5 per second and so reaches 1 in 0.2 s, within the 0.3 s stepped,
        // although the character's speed is 0. At full weight Far hides Idle, and the animator can
        // rest.
        play.Find<CharacterAnimatorBase>().SetLayerWeight(CharacterAnimatorLayer.Base, 1, speed: 5);
        play.Step(15, Frame);
        Assert.Equal((20, false), (X(play), animator.Enabled));
    }

    [Fact]
    public void A_clip_given_its_own_pace_and_phase_starts_where_it_was_told()
    {
        // Equal lower and upper bounds take the chance out of both draws: the speed must be 2 and
        // the phase 0.5. The range below leaves room for the frame With steps, 0.02 s × 2 = 0.04.
        using var play = With(
            "ClipPlayer: Test/Pace, RandomAnimationTimeAndSpeed: {animationName: Pace, randomSpeed: [2, 2], randomOffset: [.5, .5]}"
        );
        var pace = play.Find<ClipPlayer>()["Pace"]!;
        Assert.Equal(2, pace.Speed);
        Assert.InRange(pace.NormalizedTime, 0.5f, 0.6f);
    }

    private static float X(Playthrough play) => play.Find("Thing").LocalPosition.X;

    /// <summary>
    /// Puts the text inside the braces of Thing's flow mapping, so it must be a comma-separated
    /// list of components. Far is a constant and serves as a still pose; Pace is Slide made to
    /// loop. The templates let clips be found by folder or prefab name.
    /// </summary>
    private static Playthrough With(string components)
    {
        var play = Playthrough.Of(
            $"children:\n  Thing: {{{components}}}",
            (
                "test.clips.yaml",
                """
                Test/Slide: {x: linear 0=0 1=10}
                Test/Pace: {extends: Test/Slide, wrap: loop}
                Test/Far: {x: 20}
                """
            ),
            (
                "test.templates.yaml",
                """
                Animations/Test/Pace: {OptiListAnimationBrefab: Test/Pace}
                Animations/Test/Far: {OptiListAnimationBrefab: Test/Far, OptiAnimationListClip: {clip: Test/Far}}
                """
            )
        );
        // Some tests read the pose or a state straight away, so the components need this first
        // frame to start up.
        play.Step(1, Frame);
        return play;
    }
}
