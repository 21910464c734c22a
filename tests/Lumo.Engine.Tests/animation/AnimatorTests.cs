/*
 * Tests the animator against one graph whose states, transitions and second layer are made to
 * interact. The constructor places the toy; each test then sets parameters, lets time pass by
 * frames or by Advance, and reads the arm's position, the state names or the events heard.
 * Advance(0) applies the pose with no time passing. Idle does not key y and Up does not key x, so
 * there the rest values 2 and 1 show.
 */
using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

public sealed class AnimatorTests : AnimationTest
{
    private const string Clips = """
        Toy/Idle: {Arm.x: 0}
        Toy/Hop: {Arm.x: linear 0=0 1=10, events: .5=Ring}
        Toy/Left: {Arm.x: -4}
        Toy/Right: {Arm.x: 4}
        Toy/Up: {Arm.y: 6}
        """;

    private const string Graph = """
        Toy:
          clips: Toy
          bools: Asleep Pulled
          triggers: Poke Skip
          ints: Mood=-1
          floats: PullX PullY
          states:
            Idle: enter=CalmDown
            Hop:
            Back: Hop speed=-2
            Sleep: {Arm.y: -2}
            Pulled: blend PullX PullY Idle=0,0 Left=-1,0 Right=1,0 Up=0,1
          transitions:
            - any -> Sleep if Asleep over 1
            - any -> Hop if Skip over 0 from .9
            - Idle, Back -> Hop if Poke Mood>0 over 0
            - Idle -> Pulled if Pulled over 0
            - Hop -> Back over 0
            - Back -> Idle
            - Sleep -> Idle if !Asleep
          layers:
            Top: {weight: 0, states: {Up: , Right: }, transitions: Up -> Right if Poke Mood=2 over 0}
        """;

    public AnimatorTests() => Place("Animator: Toy", Clips, Graph);

    private Animator Animator => Toy.Require<Animator>();
    private float X => Arm.LocalPosition.X;

    /// <summary>
    /// With Mood at -1 the trigger is kept, not spent. Once Mood is 1, Hop reaches x 6 after 0.6 s.
    /// It ends at 1 s, and 0.1 s of Back at speed -2 brings x from 10 to about 8. Ring sits at 0.5
    /// and is passed once each way, hence two rings.
    /// </summary>
    [Fact]
    public void A_trigger_waits_for_its_other_conditions_then_sets_off_a_chain_of_states()
    {
        Animator.SetTrigger("Poke");
        Seconds(1);
        Assert.True(Animator.IsInState("Idle"));

        Animator.SetInt("Mood", 1);
        Seconds(0.6f);
        AssertNear(6, X);
        Assert.False(Animator.GetBool("Poke"));
        Seconds(0.5f);
        Assert.InRange(X, 7.9f, 8.5f);
        Seconds(1);
        Assert.Equal(("Idle", 0, "ring ring"), (Animator.StateName(), X, Heard));
        Assert.Equal(-1, Animator.GetInt("Mood"));
    }

    [Fact]
    public void One_long_advance_runs_the_whole_chain_even_while_switched_off()
    {
        Frames();
        Animator.Enabled = false;
        Animator.SetInt("Mood", 2);
        Animator.SetTrigger("Poke");
        // One Poke serves both layers here: Mood 2 meets Mood>0 on the first and Mood=2 on Top.
        Animator.Advance(10);
        Assert.Equal(("Idle", "Right", "ring ring"), (Animator.StateName(), Animator.StateName(1), Heard));
    }

    [Fact]
    public void A_fade_is_not_restarted_by_a_condition_that_stays_true_and_outlasts_deactivation()
    {
        Animator.SetBool("Asleep", true);
        Seconds(0.5f);
        AssertNear(new Vector3(0.5f, 0, 0), Arm.LocalPosition);
        Toy.SetActive(false);
        Seconds(1);
        Toy.SetActive(true);
        // 0.5 s and 0.6 s together outlast the one-second fade; one begun again at reactivation
        // would be only 60% through.
        Seconds(0.6f);
        AssertNear(new Vector3(1, -2, 0), Arm.LocalPosition);
        Assert.False(Animator.IsInTransition());
    }

    [Fact]
    public void A_layer_overrides_only_what_it_keys_by_its_weight_and_lets_go_at_zero()
    {
        Animator.Play("Hop", 0, 0.3f);
        Animator.SetLayerWeight(1, 0.5f);
        Animator.Advance(0);
        // x is Hop's 3; y lies halfway from the rest value 2 to Up's 6.
        AssertNear(new Vector3(3, 4, 0), Arm.LocalPosition);
        Animator.SetLayerWeight(1, 0);
        Animator.Advance(0);
        AssertNear(new Vector3(3, 2, 0), Arm.LocalPosition);
    }

    /// <summary>
    /// A pull of -0.5 is half Idle, half Left: -4 * 0.5 = -2. A pull of 5 lies beyond Right and
    /// stops at its 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2)]
    [InlineData(-0.5f, 0, -2, 2)]
    [InlineData(5, 0, 4, 2)]
    [InlineData(0, 1, 1, 6)]
    public void A_blend_follows_its_two_parameters(float pullX, float pullY, float x, float y)
    {
        Animator.SetBool("Pulled", true);
        Animator.SetFloat("PullX", pullX);
        Animator.SetFloat("PullY", pullY);
        Frames();
        AssertNear(new Vector3(x, y, 0), Arm.LocalPosition);
    }

    [Fact]
    public void A_held_state_can_be_scrubbed_without_firing_events()
    {
        Animator.SetTrigger("Skip");
        Animator.Advance(0);
        AssertNear(9, X);
        Animator.Held = true;
        // Goes from 0.9 back past Ring at 0.5, yet nothing is heard, unlike a scrub of ClipPlayer.
        Animator.Scrub(0.2f);
        Animator.Advance(0);
        Seconds(1);
        AssertNear(2, X);
        Assert.Equal("", Heard);
    }

    [Theory]
    [InlineData("Idle -> Hopp", "the nearest is 'Hop'")]
    [InlineData("Idle -> Hop if Pok", "the nearest is 'Poke'")]
    [InlineData("Idle -> Hop when Poke", "From -> To")]
    public void A_miswritten_transition_is_refused(string transition, string problem)
    {
        var graph = $"Toy: {{triggers: Poke, states: Idle Hop, transitions: {transition}}}";
        Assert.Contains(problem, Assert.Throws<ContentException>(() => Place("Animator: Toy", Clips, graph)).Message);
    }

    /// <summary>
    /// Named by enter=CalmDown in Idle. Resetting Mood on entry makes a later Poke wait until Mood
    /// is raised again.
    /// </summary>
    private sealed class CalmDown : StateHook
    {
        public override void OnEnter(Animator animator, int layer) => animator.SetInt("Mood", -1);
    }
}
