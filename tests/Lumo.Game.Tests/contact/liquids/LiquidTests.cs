/*
 * Pours, taps, pumps and drains liquid between vessels and checks level, colour and recipe, also
 * over a restart. Room lays out the vessels and, when asked, a fixture named Source; Vessel finds
 * a container by name and Level reads its amount from its saved state. Levels are whole units
 * while Fill and GetLiquidFillRate work in percent, so a full Tumbler is 600 units and a full
 * GlassJug 2000. HoldAt leaves the finger down, and a test that wants the pouring to stop must
 * release, move away or restart.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests.Contact;

public class LiquidTests
{
    /// <summary>
    /// The fixture text is pasted in right after "extends:", so it may carry more keys of the same
    /// node behind the template name, as the drain test does. An empty text gives a room with no
    /// Source.
    /// </summary>
    private static Playthrough Room(string things, string fixture = "") =>
        Playthrough.InRoom(
            fixture == "" ? "children: {}" : $"children: {{Source: {{extends: {fixture}, stand: [0, -3]}}}}",
            $"things: [{things}]"
        );

    private static LiquidContainer Vessel(Playthrough play, string name) => play.Find<LiquidContainer>(name);

    /// <summary>
    /// Reads the amount out of the state the vessel would save, so it also shows what a restart
    /// would bring back. A vessel with no state would fail here.
    /// </summary>
    private static int Level(LiquidContainer vessel) => ((LiquidContainerMicroSaveData)vessel.GetState()!).ValueI;

    private static void HoldAt(Playthrough play, string name, float x, float y, float seconds)
    {
        play.Press(name);
        play.Move((x, y));
        play.Wait(seconds);
    }

    [Fact]
    public void A_jug_held_at_a_cup_tilts_and_pours_until_it_is_full_and_the_colours_mix()
    {
        using var play = Room("GlassJug: [-4, -4], Tumbler: [0, -4]");
        var (jug, cup) = (Vessel(play, "GlassJug"), Vessel(play, "Tumbler"));
        jug.Fill(100, Color.Red, null);
        cup.Fill(50, Color.Blue, null);

        HoldAt(play, "GlassJug", -0.8f, -3, 0);
        // The tilt has to be checked while the jug still pours, so the test stops at 85 percent,
        // looks at the lip, and only then waits for the end.
        play.WaitUntil(() => cup.GetLiquidFillRate() > 85);
        Assert.True(play.Find("GlassJug/Lip").Position.X > jug.Node.Position.X + 0.7f);
        play.Wait(1);

        // The cup starts half full with 300 units and takes 300 more, so the jug drops from 2000
        // to 1700. Equal parts of blue and red give 0.5 of each.
        Assert.Equal((1700, 600), (Level(jug), Level(cup)));
        Assert.Equal(Color.Red, jug.GetColor());
        Assert.Equal(0.5, cup.GetColor().R, 0.01);
        Assert.Equal(0.5, cup.GetColor().B, 0.01);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_pour_keeps_every_drop_and_the_recipe()
    {
        using var play = Room("GlassJug: [-4, -4], Tumbler: [0, -4]");
        Vessel(play, "GlassJug").Fill(100, Color.Green, new MagicLiquidParameters { Type = 3 });
        HoldAt(play, "GlassJug", -0.8f, -3, 0);
        play.WaitUntil(() => Vessel(play, "Tumbler").GetLiquidFillRate() > 30);

        play.Restart();
        play.Wait(2);

        var cup = Vessel(play, "Tumbler");
        // The restart lifts the finger, so the pour ends soon after 30 percent instead of filling
        // the cup. Whatever the split, the two levels must still add up to the jug's first 2000.
        Assert.InRange(cup.GetLiquidFillRate(), 30, 60);
        Assert.Equal(2000, Level(cup) + Level(Vessel(play, "GlassJug")));
        Assert.Equal(Color.Green, cup.GetColor());
        Assert.Equal(3, cup.GetLiquidParameters()?.GetLiquidType());
    }

    [Theory]
    [InlineData("System.Text.StringBuilder", "{}")]
    [InlineData("IntMicroSaveData", "{}")]
    [InlineData("MagicLiquidParameters", "{\"Type\": \"wings\"")]
    public void A_save_that_names_no_kind_of_liquid_keeps_level_and_colour(string name, string text)
    {
        using var play = Room("Tumbler: [0, -4]");
        var cup = Vessel(play, "Tumbler");
        // Only the third case names a real kind of liquid, and its text is broken, so only that
        // one logs an error. The other two names are turned down without one.
        if (name == nameof(MagicLiquidParameters))
            play.ExpectError("Liquid parameters unreadable");

        cup.ApplyState(
            new LiquidContainerMicroSaveData
            {
                ValueI = 300,
                Color = 0xffff0000,
                LiquidParameters = text,
                LiquidParametersType = name,
            }
        );

        // 300 of 600 units is 50 percent, and 0xffff0000 is opaque red with alpha in the top byte.
        // Both survive although the parameters are dropped.
        Assert.Equal((50, Color.Red), (cup.GetLiquidFillRate(), cup.GetColor()));
        Assert.Null(cup.GetLiquidParameters());
    }

    [Theory]
    [InlineData(int.MaxValue, 600, 100)]
    [InlineData(-5, 0, 0)]
    public void A_saved_level_beyond_what_a_cup_holds_is_brought_within_it(int saved, int level, int fillRate)
    {
        using var play = Room("Tumbler: [0, -4]");
        var cup = Vessel(play, "Tumbler");

        cup.ApplyState(new LiquidContainerMicroSaveData { ValueI = saved, Color = 0xffff0000 });

        Assert.Equal((level, fillRate), (Level(cup), cup.GetLiquidFillRate()));
    }

    [Theory]
    [InlineData("_BerryKeg")]
    [InlineData("_Washstand")]
    [InlineData("_FishSpout")]
    public void A_tap_fills_a_cup_only_while_open_and_stays_open_over_a_restart(string tap)
    {
        using var play = Room("Tumbler: [-4, -4]", tap);
        HoldAt(play, "Tumbler", -0.2f, -1.9f, 1);
        play.Move((-4, -3.5f));
        play.Release();
        // A second under the shut tap gave nothing. The cup is then moved away and let go before
        // the tap is opened, so that what it gets later comes only after the restart.
        Assert.Equal(0, Level(Vessel(play, "Tumbler")));

        play.Tap("Source");
        play.Restart();
        HoldAt(play, "Tumbler", -0.2f, -1.9f, 2);

        Assert.Equal(600, Level(Vessel(play, "Tumbler")));
    }

    [Theory]
    [InlineData("_OrangePress", false)]
    [InlineData("_TippingPot", true)]
    public void A_cup_put_under_a_filler_ends_full_of_its_drink(string filler, bool magic)
    {
        using var play = Room("Tumbler: [-4, -4]", filler);

        play.Drag("Tumbler", to: "Source/Spot");
        play.Wait(4);

        var cup = Vessel(play, "Tumbler");
        Assert.Equal(600, Level(cup));
        Assert.Equal(magic, cup.GetLiquidParameters() is MagicLiquidParameters);
    }

    [Fact]
    public void The_pump_gives_one_helping_for_a_touch_to_what_stands_under_it()
    {
        using var play = Room("CopperPot: {in: Source}", "_YardPump");

        play.Tap("Source");
        // The pause lets the first touch count by itself. Two touches must add up to 1000 to 1250
        // units, that is 500 to 625 for one.
        play.Wait(1);
        play.Tap("Source");
        play.Wait(4);

        Assert.InRange(Level(Vessel(play, "CopperPot")), 1000, 1250);
    }

    [Theory]
    [InlineData("ElephantCan", 1.5f)]
    [InlineData("TinCan", 0.9f)]
    public void A_can_waters_a_pot_only_while_it_is_held(string can, float x)
    {
        using var play = Room($"{can}: [5, -4], CopperPot: [0, -4]");
        // A can without a LiquidContainer is allowed here: the null check skips the filling and
        // the can still has to water the pot.
        play.Find(can).Get<LiquidContainer>()?.Fill(100, Color.Blue, null);
        var pot = Vessel(play, "CopperPot");

        HoldAt(play, can, x, -3.3f, 1.5f);
        play.Release();
        // The level is read right after the release and again a second later; any growth would
        // mean that the can went on watering with no hand on it.
        var level = Level(pot);
        play.Wait(1);

        Assert.True(level > 0);
        Assert.Equal(level, Level(pot));
    }

    [Theory]
    [InlineData("Mouth", false)]
    [InlineData("FoodBigContainer", true)]
    public void Food_in_a_bowl_goes_with_the_last_drop_only_into_a_mouth(string taker, bool foodStays)
    {
        using var play = Room(
            "PunchBowl: {at: [-4, -4], holds: [Apple]}",
            $"Liquids/_Drain, StaticObject: ~, LiquidUnlimitedTakerContainer: {{parameterObject: {{extends: Liquids/Drain, containerType: {taker}}}}}"
        );
        var (bowl, apple) = (Vessel(play, "PunchBowl"), play.Find("Apple"));
        bowl.Fill(20, Color.Red, null);

        play.Press((-4.6f, -3.6f));
        play.Move((-0.5f, -3.3f));
        play.Wait(2);

        Assert.Equal(0, Level(bowl));
        // The bowl is empty in both cases, so the kind of taker alone decides about the apple: a
        // mouth takes it, a container leaves it.
        Assert.Equal(foodStays, apple.Exists());
    }
}
