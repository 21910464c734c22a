/*
 * Covers cans that never run dry: watering by hand in fixed steps, sprinkling from a character's
 * hand, and pouring while they still show full. The first test adds its own templates from Kinds
 * to the room and counts fixed steps to judge the amount given. Give and AssertOnGround come from
 * WearingTests, while Level and Shown read a vessel's saved amount and the height its art
 * displays.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests.Contact;

public class WateringCanTests
{
    /// <summary>
    /// The Planter takes only from a MagicalWaterCan, so the plain ElephantCan must leave it dry
    /// while MagicCan, the same can with WaterCan_Magical added, fills it.
    /// </summary>
    private const string Kinds = """
        Prefabs/Test/MagicCan: {extends: Prefabs/Vessels/ElephantCan, WaterCan_Magical: {}}
        Prefabs/Test/Planter:
          extends: Prefabs/Vessels/CopperPot
          LiquidContainerVisual:
            parameterObject: {class: DataLiquidContainer, maxValue: 1, containerType: FoodSmallContainer, canTakeFrom: [MagicalWaterCan]}
        """;

    [Theory]
    [InlineData("ElephantCan", "GlassJug", true)]
    [InlineData("ElephantCan", "Planter", false)]
    [InlineData("MagicCan", "Planter", true)]
    public void An_endless_can_waters_what_is_under_its_rose_every_fifth_step_while_it_is_held(
        string can,
        string vessel,
        bool watered
    )
    {
        using var play = Playthrough.InRoom(
            "children: {}",
            $"things: [{can}: [4, -4], {vessel}: [0, -4]]",
            ("kinds.templates.yaml", Kinds)
        );
        var target = play.Find<LiquidContainer>(vessel);
        target.Fill(0, LiquidContainer.WaterColor, null);

        play.Press(can);
        play.Move((1.5f, -3));
        var (steps, level) = (AdvancedTime.Instance.GetFixedFrame(), Level(target));
        for (var frame = 0; frame < 60; frame++)
        {
            play.Step(1);
            var (nowSteps, nowLevel) = (AdvancedTime.Instance.GetFixedFrame(), Level(target));
            // Counts the multiples of five among the fixed steps run since the last look, as a
            // frame may run none or several. Going from step 8 to 11 covers 9, 10 and 11, so there
            // is one tick.
            var ticks = Enumerable.Range(steps + 1, nowSteps - steps).Count(step => step % 5 == 0);
            // One tick must add 10 to 99 units, and a frame without a tick must add nothing, since
            // both bounds are then 0. A vessel that refuses the can has bounds of 0 throughout.
            Assert.InRange(nowLevel - level, watered ? ticks * 10 : 0, watered ? ticks * 99 : 0);
            (steps, level) = (nowSteps, nowLevel);
        }
        play.Release();
        play.Wait(0.5f);

        Assert.Equal(watered, level > 0);
        Assert.Equal(level, Level(target));
    }

    [Fact]
    public void An_endless_can_in_a_hand_sprinkles_on_its_own_until_a_hug_knocks_it_out()
    {
        using var play = Playthrough.InRoom(
            "children: {}",
            "things: [Mila: [0, -3], ElephantCan: [-5, -4.5], HuggyTeddy: [-3, -4.5]]"
        );
        var spray = play.Find("ElephantCan/Art/Lip").Require<ParticleEmitter>();
        Assert.False(spray.Emission);

        WearingTests.Give(play, "ElephantCan", "LeftHandTrigger");
        Assert.True(play.Find<Mount>("ElephantCan").IsMounted());
        Assert.True(spray.Emission);

        // The hug needs both arms, so it pushes the can out of the hand. The spray has to stop
        // with it, though nobody dragged the can away.
        WearingTests.Give(play, "HuggyTeddy", "BodyTrigger");
        WearingTests.AssertOnGround(play, "ElephantCan");
        Assert.False(spray.Emission);
    }

    [Fact]
    public void An_endless_can_pours_without_running_dry_and_always_shows_full_of_water_also_after_a_restart()
    {
        using var play = Playthrough.InRoom("children: {}", "things: [ElephantCan: [5, -4], Tumbler: [0, -4]]");
        var can = play.Find<LiquidContainer>("ElephantCan");
        // Asks for an empty can of red, which an endless can must not become: it still reports
        // Full, shows 1, and has the colour of water after the restart.
        can.Fill(0, Color.Red, null);

        play.Press("ElephantCan");
        play.Move((1.5f, -3.3f), seconds: 0.3f);
        play.Wait(1.5f);
        play.Release();

        Assert.True(Level(play.Find<LiquidContainer>("Tumbler")) > 0);
        Assert.Equal((LiquidContainer.Full, 1f), (can.GetLiquidFillRate(), Shown(can)));
        play.Restart();
        can = play.Find<LiquidContainer>("ElephantCan");
        Assert.Equal((LiquidContainer.WaterColor, 1f), (can.GetColor(), Shown(can)));
    }

    /// <summary>
    /// Gives the factor of the animation on the Art node, where 1 is the picture of a full can. It
    /// is checked beside the fill rate because the two are separate values.
    /// </summary>
    private static float Shown(LiquidContainer can) =>
        can.Node.Find("Art")!.Require<OptiMomentFactorAnimation>().GetF();

    private static int Level(LiquidContainer vessel) => ((LiquidContainerMicroSaveData)vessel.GetState()!).ValueI;
}
