/*
 * Tries the market's small props in one stall: the snow globe, coffee maker, stocking and hanging
 * star. Each test acts with a finger or sets a liquid level directly, lets game time pass, and
 * then reads the emitters, nodes or bodies that show the result. Waits are chosen to fall just
 * before and just after a change, so the durations are part of what is checked.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MarketPropsTests
{
    /// <summary>
    /// The counter's foot at -3.5 plus its height of 1.2 gives -2.3, the height at which the maker,
    /// the globe and the mugs are set.
    /// </summary>
    private static Playthrough Stall(string things) =>
        Playthrough.InRoom(
            """
            children:
              Counter: {extends: _Table, art: market-stalls#counter, stand: [0, -3.5], width: 8, height: 1.2}
              Maker: {extends: Market/_CoffeeMaker, at: [-2, -2.3, 54]}
              Globe: {extends: Market/_SnowGlobe, at: [3, -2.3, 54]}
              Stocking: {extends: Market/_Stocking, at: [-8, 1, 55]}
              Star: {extends: Market/_HangingStar, at: [8, 1, 55]}
            """,
            $"things: {things}"
        );

    [Fact]
    public void A_rubbed_snow_globe_glows_by_how_far_the_finger_went_and_is_dark_again_when_left()
    {
        using var play = Stall("[]");
        var globe = play.Find<XMasBall>("Globe");
        var snow = play.Find<ParticleEmitter>("Globe/Snow");
        play.Press("Globe/Touch");
        // The finger goes to and fro between x 4 and x 3, five moves of a tenth of a second each,
        // half a second in all.
        for (var i = 0; i < 5; i++)
            play.Move(i % 2 == 0 ? (4, -1.5f) : (3, -1.5f), 0.1f);
        // Five units of rubbing, less what half a second of it faded.
        Assert.InRange(globe.Amount, 0.42f, 0.48f);
        // The emitter takes up the globe's amount in the next frame.
        play.Step();
        Assert.True(snow.Emission);
        Assert.InRange(snow.Rate, 15, 25);

        play.Release();
        // An amount near 0.45 that lasts four seconds but not five fades by about 0.1 a second.
        play.Wait(4);
        Assert.True(snow.Emission);
        play.Wait(1);
        Assert.False(snow.Emission);
        Assert.False(play.Find<ParticleEmitter>("Globe/Glow").Emission);
    }

    [Fact]
    public void The_coffee_maker_fills_a_mug_set_under_it_but_not_a_full_one_and_a_mug_steams_once_over_a_third_full()
    {
        using var play = Stall("[TealMug: [-5, -2.3], RedMug: [-6, -2.3]]");
        var (teal, red) = (play.Find<XmasCupLC>("TealMug"), play.Find<XmasCupLC>("RedMug"));
        var steam = play.Find<ParticleEmitter>("TealMug/Steam");
        Assert.False(steam.Emission);

        play.Drag("TealMug", (-1.3f, -1.6f));
        play.WaitUntil(() => teal.GetLiquidFillRate() == LiquidContainer.Full, 5);
        Assert.True(steam.Emission);
        // The stream stops by itself once the mug is full, with the mug still under the spout.
        Assert.False(play.Find<ParticleEmitter>("Maker/Spout/Stream").Emission);

        // A full mug under the spout is left alone.
        play.Drag("TealMug", (-5, -1.5f));
        // Levels change in thousandths, so 600 fills a 0.6 mug to the brim. The red mug is thus
        // full before it comes under the spout, and no stream may start.
        red.ChangeLiquidLevel(600, null, null, LiquidContainer.WaterColor, false);
        play.Drag("RedMug", (-1.3f, -1.6f));
        play.Wait(1.5f);
        Assert.False(play.Find<ParticleEmitter>("Maker/Spout/Stream").Emission);

        // A third of a 0.6 mug is 198 thousandths; the steam starts just above it.
        var cup = play.Find<XmasCupLC>("TealMug");
        // Empties the mug first, so that the next amounts are the whole content. The limit is 0.33
        // x 600 = 198 and must be passed: 198 gives no steam, 199 does.
        cup.ChangeLiquidLevel(-600, null, null, Color.Clear, false);
        cup.ChangeLiquidLevel(198, null, null, LiquidContainer.WaterColor, false);
        Assert.False(steam.Emission);
        cup.ChangeLiquidLevel(1, null, null, LiquidContainer.WaterColor, false);
        Assert.True(steam.Emission);

        // Steam comes back from the saved levels, 199 in the teal mug and 600 in the red, with
        // nobody pouring.
        play.Restart();
        Assert.True(play.Find<ParticleEmitter>("TealMug/Steam").Emission);
        Assert.True(play.Find<ParticleEmitter>("RedMug/Steam").Emission);
    }

    [Fact]
    public void The_stocking_has_a_new_present_at_once_when_one_is_taken_and_it_can_be_taken_straight_away()
    {
        using var play = Stall("[]");
        var slot = play.Find("Stocking/Slot");
        // The slot is filled by the game as it runs, so the test waits for the first present.
        play.WaitUntil(() => slot.Children.Count == 1);
        var first = slot.Children[0];
        play.Drag(first, (-4, -1));
        // Five frames are all the stocking gets to put a new present in the slot.
        play.Step(5);
        Assert.Single(slot.Children);
        var next = slot.Children[0];
        Assert.NotSame(first, next);
        // Inactive bodies are looked at too, so a touch body still switched off would be noticed.
        Assert.All(next.GetAllInChildren<PhysicsBody>(includeInactive: true), body => Assert.True(body.IsEnabled()));
    }

    [Fact]
    public void The_felt_star_drops_down_and_its_bow_turns_only_while_it_is_held()
    {
        using var play = Stall("[]");
        var rotator = play.Find<Lumo.Presentation.TwoTransformsRotator>("Star/Toy/K0/K1/K2/Bow");
        play.Press("Star/Grip/Touch");
        play.Wait(0.5f);
        // Holding the grip shows the look at the end of the chain and sets the bow's rotator
        // going; both are off again within a second of letting go.
        Assert.True(play.Find("Star/Toy/K0/K1/K2/K3/Look").ActiveSelf);
        Assert.True(rotator.Enabled);
        play.Release();
        play.Wait(1);
        Assert.False(play.Find("Star/Toy/K0/K1/K2/K3/Look").ActiveSelf);
        Assert.False(rotator.Enabled);
    }
}
