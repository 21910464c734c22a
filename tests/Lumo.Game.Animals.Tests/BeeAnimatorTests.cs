/*
 * Plays a small scene, written as text, holding one bee with two looping clips, and checks what
 * its animator returns, remembers and restarts.
 */
using Lumo.Animals;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BeeAnimatorTests
{
    /// <summary>
    /// The lengths differ, 1 and 2, so a returned length tells which clip was meant.
    /// </summary>
    private const string Bee =
        "children: {Bee: {BeeAnimator: {animation: ., initialAnimation: Run}, ClipPlayer: {clips: "
        + "{Run: {length: 1, wrap: loop, turn: 0 10}, Buzz: {length: 2, wrap: loop, turn: 0 20}}}}}";

    [Fact]
    public void A_clip_it_lacks_changes_nothing_and_answers_the_smallest_float_the_others_their_length()
    {
        using var play = Playthrough.Of(Bee);
        var bee = play.Find<BeeAnimator>("Bee");
        Assert.Equal(float.MinValue, bee.Play("Sting"));
        Assert.Equal(float.MinValue, bee.StopPlay("Sting"));
        // Still the initial clip: a failed Play must not replace the remembered name.
        Assert.Equal("Run", bee.GetLastAnimation());
        Assert.Equal(2, bee.Play("Buzz"));
        // Asking for the clip already playing gives its length again, not the failure value.
        Assert.Equal(2, bee.Play("Buzz"));
        Assert.Equal("Buzz", bee.GetLastAnimation());
    }

    [Fact]
    public void Shown_again_after_being_hidden_it_starts_its_last_clip_from_the_start()
    {
        using var play = Playthrough.Of(Bee);
        var bee = play.Find<BeeAnimator>("Bee");
        bee.Play("Buzz");
        // Past 1 but short of Buzz's length of 2, so the loop has not wrapped and a later time
        // near 0 can only come from a restart.
        play.Wait(1.2f);
        var buzz = play.Find<ClipPlayer>("Bee")["Buzz"]!;
        Assert.True(buzz.Time > 1);

        play.Find("Bee").SetActive(false);
        // A frame passes while the bee is hidden; none passes after it is shown, so the restart
        // must already be visible by then.
        play.Step();
        play.Find("Bee").SetActive(true);
        Assert.True(buzz.Time < 0.1f);
        Assert.True(play.Find<ClipPlayer>("Bee").IsPlayingClip("Buzz"));
    }
}
