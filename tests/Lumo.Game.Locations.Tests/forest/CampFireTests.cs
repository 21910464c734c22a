/*
 * Plays the forest camp: a fire that logs raise and time lets down, and a lantern lit by a
 * diamond. The fire has levels 1 to 3 and rests at 1; above that it keeps a record of its level
 * and a time stamp, from which each ten-second step down is reckoned. GetState and ApplyState are
 * used directly as well as through restarts, to set stamps that play alone would be slow to reach.
 * Components are fetched again after a restart.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class CampFireTests
{
    private static Playthrough AtCamp() => Playthrough.In("ForestProject", floor: 0, x: 32);

    /// <summary>
    /// Throws unless the spot holds exactly one child, so a spot can be used once per test.
    /// </summary>
    private static Node BottomLog(Playthrough play, string spot) =>
        play.Find($"CampLogRack/Spots/{spot}").Children.Single();

    [Fact]
    public void Each_log_from_the_rack_raises_the_fire_a_step_up_to_three_and_it_dies_down_a_step_every_ten_seconds()
    {
        using var play = AtCamp();
        var fire = play.Find<Fireplace>("CampFire");
        Assert.Equal(1, fire.GetFireLevel());

        // The kindling is no fuel: the level stays and the bundle is not used up.
        play.Drag(play.Find("KindlingBundle"), "CampFire");
        play.Wait(0.5f);
        Assert.Equal(1, fire.GetFireLevel());
        Assert.Single(play.FindAll("KindlingBundle"));

        play.Drag(BottomLog(play, "A"), "CampFire");
        play.Wait(0.5f);
        Assert.Equal(2, fire.GetFireLevel());
        Assert.True(Loudness.IsHeard("C_FireLoop"));
        // Each log dropped in is burnt up: four are left after the first and two after the third.
        Assert.Equal(4, play.FindAll("Firewood").Count);
        play.Drag(BottomLog(play, "B"), "CampFire");
        play.Wait(5);
        // Read five seconds after the second log, and compared once the third has burnt. Equal
        // records mean that the stamp was not renewed.
        var lastRaise = fire.GetState();

        // A log on the biggest fire is burnt up, but the fire does not burn longer for it.
        play.Drag(BottomLog(play, "C"), "CampFire");
        play.Wait(0.5f);
        Assert.Equal(3, fire.GetFireLevel());
        Assert.Equal(2, play.FindAll("Firewood").Count);
        Assert.Equivalent(lastRaise, fire.GetState());

        play.WaitUntil(() => fire.GetFireLevel() == 2);
        // Level 2 has just begun, so it holds at 9.5 seconds and is over at 10.5.
        play.Wait(9.5f);
        Assert.Equal(2, fire.GetFireLevel());
        play.Wait(1);
        Assert.Equal(1, fire.GetFireLevel());
        // A resting fire has nothing to save.
        Assert.Null(fire.GetState());
        play.Wait(2);
        Assert.False(Loudness.IsHeard("C_FireLoop"));
    }

    [Fact]
    public void A_fire_left_burning_keeps_its_record_but_dies_down_in_its_own_time_after_the_game_starts_again()
    {
        using var play = AtCamp();
        // Late in a long visit the game clock is far past what a new start of the game begins at.
        play.Wait(30);
        play.Drag(BottomLog(play, "A"), "CampFire");
        play.Wait(0.5f);
        var saved = play.Find<Fireplace>("CampFire").GetState();
        Assert.Equal(2, (saved as FirePlaceMicroSaveData)?.Level);

        // The saved stamp is now ahead of the new run's clock, more than 30 seconds against a
        // fresh start. The record must come back unchanged all the same, and a second restart
        // shows that loading it did not alter it.
        play.Restart();
        var fire = play.Find<Fireplace>("CampFire");
        Assert.Equal(2, fire.GetFireLevel());
        Assert.Equivalent(saved, fire.GetState());
        play.Restart();
        fire = play.Find<Fireplace>("CampFire");
        Assert.Equivalent(saved, fire.GetState());

        // Ten seconds of this run are enough to let the fire down; waiting for the old stamp to
        // pass would take over forty.
        play.Wait(10.5f);
        Assert.Equal(1, fire.GetFireLevel());
        Assert.Null(fire.GetState());
    }

    [Fact]
    public void A_fire_saved_within_one_run_counts_on_from_its_stamp_and_each_further_step_takes_ten_seconds()
    {
        using var play = AtCamp();
        var fire = play.Find<Fireplace>("CampFire");
        fire.ChangeFireLevel(3);
        var saved = fire.GetState()!;
        play.Wait(12);
        // Puts back level 3 with a stamp twelve seconds old, so one step is already due and the
        // fire falls to 2.
        fire.ApplyState(saved);
        play.Step(2);
        Assert.Equal(2, fire.GetFireLevel());
        // Counted from the stamp, the second step would come at 20 seconds, eight from now. Still
        // being at 2 after 9.5 shows that the new step has its own ten seconds.
        play.Wait(9.5f);
        Assert.Equal(2, fire.GetFireLevel());
        play.Wait(1);
        Assert.Equal(1, fire.GetFireLevel());
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, 2)]
    public void A_fire_whose_level_ran_out_before_it_could_step_saves_as_the_step_leaves_it(int level, int? kept)
    {
        using var play = AtCamp();
        var fire = play.Find<Fireplace>("CampFire");
        // As a fire on a floor out of sight stands: its stamp long past, and no step yet to let it down.
        fire.ApplyState(new FirePlaceMicroSaveData { TimeStamp = Time.Now - 11, Level = level });
        // The due step is worked out in GetState itself, as no frame has run since the record was
        // applied. Eleven seconds take level 3 to 2, and level 2 to rest, where the record is
        // null.
        var saved = fire.GetState() as FirePlaceMicroSaveData;

        Assert.Equal(kept, saved?.Level);
        play.Step(2);
        Assert.Equal(kept ?? Fireplace.Resting, fire.GetFireLevel());
        if (saved is not null)
        {
            // The record must carry a renewed stamp: with the old one, the fire would fall another
            // step as soon as it was loaded.
            fire.ApplyState(saved);
            play.Step(2);
            Assert.Equal(kept, fire.GetFireLevel());
        }
    }

    [Fact]
    public void The_lantern_shines_in_its_diamonds_colour_goes_dark_without_it_and_rests_dark_in_the_tray()
    {
        using var play = AtCamp();
        var lamp = play.Find<LampSH>("DiamondLantern/Lamp");
        var glow = play.Find<SpriteRenderer>("DiamondLantern/Lamp/Glow");
        var turquoise = MultiDiamondMeshExporter.Instance.GetColor(Diamond.DiamondColors.Turq);
        Assert.False(glow.Enabled);

        play.Drag("Diamond", "DiamondLantern");
        play.Wait(1.5f);
        Assert.True(play.Find("Diamond").IsUnder(lamp.Node));
        Assert.True(glow.Enabled && glow.Color.A > 0.3f);
        // Alpha is set to 1 on both sides because the glow's strength varies; the colour alone is
        // compared.
        Assert.Equal(turquoise.WithAlpha(1), glow.Color.WithAlpha(1));

        play.Restart();
        lamp = play.Find<LampSH>("DiamondLantern/Lamp");
        glow = play.Find<SpriteRenderer>("DiamondLantern/Lamp/Glow");
        play.Wait(1);
        Assert.True(glow.Enabled && glow.Color.A > 0.3f);

        // Switching off and on again must bring back the diamond's colour, as the stone has stayed
        // in the lamp.
        lamp.ToggleLamp(false);
        play.Wait(1.5f);
        Assert.False(glow.Enabled);
        lamp.ToggleLamp(true);
        play.Wait(1.5f);
        Assert.Equal(turquoise.WithAlpha(1), glow.Color.WithAlpha(1));
        Assert.True(glow.Enabled);

        play.Drag("Diamond", (26, -4));
        play.Wait(1.5f);
        Assert.False(glow.Enabled);
    }
}
