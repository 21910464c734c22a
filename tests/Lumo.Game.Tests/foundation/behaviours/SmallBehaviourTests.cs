/*
 * Pins down small timing and placement habits of three single-purpose behaviours, each in a scene
 * with one node.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void A_bobbing_thing_bobs_about_height_zero_wherever_it_was_put()
    {
        using var play = Playthrough.Of("children: {Buoy: {at: [1, 2, 3], AnimUpDown: }}");
        var buoy = play.Find("Buoy");
        play.Step();
        // The bobbing replaces the height of 2 the node was given, staying within 0.08 of zero,
        // while x and z keep their values.
        Assert.InRange(buoy.LocalPosition.Y, -0.08f, 0.08f);
        Assert.Equal((1, 3), (buoy.LocalPosition.X, buoy.LocalPosition.Z));
    }

    [Fact]
    public void Without_a_delay_a_thing_switches_off_in_the_frame_after_its_start()
    {
        using var play = Playthrough.Empty();
        var puff = new Node("Puff");
        puff.Add<DeactivateAfterDelay>();
        // The first frame only starts the behaviour, so the node is still on after it; the second
        // switches it off.
        play.Step();
        Assert.True(puff.ActiveSelf);
        play.Step();
        Assert.False(puff.ActiveSelf);
    }

    [Fact]
    public void A_clip_waiting_to_start_at_random_never_starts_once_switched_off()
    {
        using var play = Playthrough.Of(
            """
            children:
              Flag: {ClipPlayer: {clips: {Wave: {length: 1, wrap: loop, turn: 0 5 0}}, autoPlay: false}, EnableAnimatorWithRandomDelay: }
            """
        );
        var (player, waiting) = (play.Find<ClipPlayer>("Flag"), play.Find<EnableAnimatorWithRandomDelay>("Flag"));
        // Must happen before any frame passes, or the random delay could already be running.
        waiting.Enabled = false;
        play.Wait(2);
        Assert.False(player.IsPlaying);

        waiting.Enabled = true;
        // Has to outlast the longest random delay. The 2 s waited while it was off are longer
        // still, so silence there cannot be mere bad luck.
        play.Wait(1.6f);
        Assert.True(player.IsPlaying);
    }
}
