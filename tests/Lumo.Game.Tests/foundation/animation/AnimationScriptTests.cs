/*
 * Checks small scripts that move, fade, emit or pass on events by themselves, in scenes written as
 * short YAML texts. A test builds its scene with Playthrough.Of, lets game time pass with Step or
 * Wait, and looks at the nodes and components it finds by name or type. Where a script picks
 * values at random, the expected result is a range or a sum that holds for either choice.
 */
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class AnimationScriptTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void Wheels_turn_and_textures_scroll_and_wrap_keeping_their_sign()
    {
        using var play = Playthrough.Of(
            """
            children:
              Cart:
                turn: 30
                children:
                  Wheel: {RotatingElement: 90}
                  Vane: {Rotate: {speedY: 0, speedZ: 20}}
              Brook: {SpriteRenderer: , MaterialOffsetAnimation: {xSpeed: 1.25, ySpeed: -1.5}}
            """
        );
        var material = play.Find<Renderer>("Brook").Material;
        play.Step();
        // The angles and the offset are taken after one frame and used as the base, so what that
        // frame itself added drops out of the sums below.
        var (wheel, vane) = (play.Find("Wheel").EulerAngles.Z, play.Find("Vane").EulerAngles.Z);
        var offset = material.MainTextureOffset;
        play.Find("Cart").LocalEulerAngles = new Vector3(0, 0, 40);
        play.Step(50, Frame);

        // Wheel turns within its parent, so the cart's change from 30 to 40 degrees adds 10 to its
        // own 90. Vane gains just its own 20: the cart's turn does not carry it along.
        Assert.Equal(wheel + 90 + 10, play.Find("Wheel").EulerAngles.Z, 0.01f);
        Assert.Equal(vane + 20, play.Find("Vane").EulerAngles.Z, 0.01f);
        // Whole units are dropped towards zero: 1.25 in one second shows as 0.25, and -1.5 shows
        // as -0.5 rather than 0.5.
        Assert.Equal(offset.X + 0.25f, material.MainTextureOffset.X, 0.001f);
        Assert.Equal(offset.Y - 0.5f, material.MainTextureOffset.Y, 0.001f);
    }

    [Fact]
    public void A_glow_fades_in_wavers_and_is_hidden_once_it_has_faded_out()
    {
        using var play = Playthrough.Of(
            "children: {Glow: {SpriteRenderer: , SpriteAlphaFlickering: {sprite: ., max: .6, randomInterval: .1}}}"
        );
        var (flicker, glow) = (play.Find<SinFlickeringBase>(), play.Find<SpriteRenderer>());
        Assert.False(glow.Enabled);
        flicker.SetOn(true);
        play.Wait(0.5f);
        // Half a second in, the glow is about half way to its max of .6. A second later it wavers
        // around that value, so it may also go above it.
        Assert.InRange(glow.Color.A, 0.24f, 0.4f);
        play.Wait(1);
        Assert.InRange(glow.Color.A, 0.5f, 0.7f);
        flicker.SetOn(false);
        play.Wait(1.1f);
        // Zero alpha is not enough: the renderer must be off as well once the fade is done.
        Assert.Equal((0, false), (glow.Color.A, glow.Enabled));
    }

    /// <summary>
    /// Each pair is a pause and a number of particles, the puff coming before its pause. With the
    /// first delay of .5, 1 particle comes at 0.5 s, 10 at 1.5 s, and the list starts over at 3.5 s
    /// with 1 more: 0 at 0.4 s, 11 at 2 s, 12 at 4 s.
    /// </summary>
    [Theory]
    [InlineData("[[1, 1], [2, 10]]", 0.4f, 0)]
    [InlineData("[[1, 1], [2, 10]]", 2, 11)]
    [InlineData("[[1, 1], [2, 10]]", 4, 12)]
    [InlineData("[]", 2, 0)]
    public void A_chimney_puffs_in_its_rhythm(string list, float seconds, int count)
    {
        using var play = Playthrough.Of(
            $$"""
            children:
              Chimney:
                ParticleEmitter: {lifetime: 9}
                TimedParticleEmiter: {particles: ., initialDelay: .5, list: {{list}} }
            """
        );
        play.Wait(seconds);
        Assert.Equal(count, play.Find<ParticleEmitter>().Count);
    }

    [Fact]
    public void A_wanderer_goes_to_and_fro_until_stopped_and_with_one_place_stays_put_or_level_ones_hops()
    {
        using var play = Playthrough.Of(
            """
            children:
              Bee: {TweenLocalPosition: , RandomLocalTween: {positions: [[0, -50], [0, 100]]}}
              Snail: {TweenLocalPosition: , RandomLocalTween: {positions: [[0, 5]]}}
              Flea: {TweenLocalPosition: , RandomLocalTween: {positions: [[0, 5], [3, 5]]}}
            """
        );
        play.Wait(1.5f);
        Assert.InRange(play.Find("Bee").LocalPosition.Y, 44, 56);
        var flea = play.Find("Flea").LocalPosition.X;
        play.Step();
        // Flea's two places have the same height, and it changes between them in a single frame.
        // Whichever it stood at, the two x values are 0 and 3 and add up to 3.
        Assert.Equal(3, flea + play.Find("Flea").LocalPosition.X);
        // Stopping does not freeze Bee in mid-air: it ends the leg it is on, here the one down to
        // -50, and starts no other.
        play.Find<RandomLocalTween>("Bee").StopAnimation();
        play.Wait(3);
        Assert.Equal((-50, 0), (play.Find("Bee").LocalPosition.Y, play.Find("Snail").LocalPosition.Y));
    }

    [Fact]
    public void A_clip_event_is_passed_on_to_another_node_and_its_bound_calls()
    {
        // The call travels from the clip's event at .2 through PlayFunction on Bell to PlayAction
        // on Relay, which switches Lamp on. The earlier event names a function nobody handles and
        // must not stop the later one.
        using var play = Playthrough.Of(
            """
            children:
              Bell:
                ClipPlayer: {clips: {Ring: {events: .1=CallFunction(Unheard) .2=CallFunction(PlayEvent)}}}
                PlayFunction: Relay
              Relay: {PlayAction: {event: {on: Lamp, call: SetActive, with: true}}}
              Lamp: {active: false}
            """
        );
        play.Wait(0.3f);
        Assert.True(play.Find("Lamp").IsActive);
    }
}
