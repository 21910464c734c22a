/*
 * Checks two displays beside the poster: the strip of five egg pictures that light up in the
 * colours painted, and the flip board that counts rings of a bell up to nine and then sends off a
 * trophy. Tests call the strip and the board directly or tap the bell, then look at which nodes
 * are active, their colours and the sounds playing. Both displays change with a delay, so the
 * waits are chosen to fall just before or just after a change. ApplyState puts a display into a
 * saved state without playing through to it.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The egg pictures beside the poster, and the flip board with its bell and trophy.</summary>
public sealed class PosterStripTests : IDisposable
{
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Pink = new(1, 0.6f, 0.75f, 1);

    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: -27);

    public void Dispose() => m_Play.Dispose();

    private GardensPosterProgress Strip => m_Play.Find<GardensPosterProgress>("PosterProgress");

    private GardensPosterNumberTable Board => m_Play.Find<GardensPosterNumberTable>("PosterScore");

    private PandoraCupInstanceCreator Giver => m_Play.Find<PandoraCupInstanceCreator>("PosterCupGiver");

    private Node Picture(int number) => m_Play.Find($"PosterProgress/Egg{number}/Egg");

    private Color Shell(int number) =>
        m_Play.Find<SpriteRenderer>($"PosterProgress/Egg{number}/Egg/Model/BodySprites/Shell").Color;

    /// <summary>
    /// Sees only what is playing at this very moment, so a check must come while the clip still
    /// sounds, and an earlier sound must have ended before its absence can mean anything.
    /// </summary>
    private static bool Sounds(string name) => Mixer.Current.Playing.Any(source => source.Clip!.Name == name);

    /// <summary>
    /// True only if this digit is on and the other nine are off, so a card left with two digits
    /// showing fails for both.
    /// </summary>
    private bool Shows(int digit) =>
        Enumerable.Range(0, 10).All(i => m_Play.Find($"PosterScore/Card/Card/D{i}").ActiveSelf == (i == digit));

    /// <summary>
    /// The index is the number less one, and what follows the number from a % or a bracket is
    /// ignored: SuperEgg3%1735689600_12 gives 2. A missing number, zero, a minus sign or another
    /// letter gives null.
    /// </summary>
    [Theory]
    [InlineData("SuperEgg3%1735689600_12", 2)]
    [InlineData("SuperEgg1(Clone)", 0)]
    [InlineData("SuperEgg5", 4)]
    [InlineData("SuperEgg", null)]
    [InlineData("SuperEgg0", null)]
    [InlineData("SuperEgg-2", null)]
    [InlineData("SuperEggs", null)]
    [InlineData("PaintBottle%1735689600_3", null)]
    public void An_egg_is_found_by_the_number_in_its_name(string name, int? index) =>
        Assert.Equal(index, GardensPosterProgress.EggIndex(name));

    [Fact]
    public void A_painted_egg_shows_a_second_later_in_its_colour_with_a_sparkle_only_when_the_colour_is_new()
    {
        Strip.SetEggStatus("SuperEgg3%1735689600_12", Green, true);
        // The checks at 0.8 and 1.1 seconds stand on either side of the one-second delay.
        m_Play.Wait(0.8f);
        Assert.False(Picture(3).ActiveSelf);
        m_Play.Wait(0.3f);
        Assert.True(Picture(3).ActiveSelf);
        Assert.Equal(Green, Shell(3));
        Assert.Equal(Green, m_Play.Find<SpriteRenderer>("PosterProgress/Egg3/Egg/Model/BodySprites/Band").Color);
        Assert.True(Sounds("C_MagicDust"));
        Assert.False(Picture(1).ActiveSelf);

        // Lets the first sparkle's sound die away, so that silence after the next call shows that
        // the same colour makes none.
        m_Play.Wait(2);
        Strip.SetEggStatus("SuperEgg3", Green, true);
        m_Play.Wait(1.1f);
        Assert.False(Sounds("C_MagicDust"));

        // Two paintings within the second both run, and the later colour stays.
        Strip.SetEggStatus("SuperEgg3", Pink, true);
        m_Play.Wait(0.5f);
        Strip.SetEggStatus("SuperEgg3", Green, true);
        // By now 1.7 seconds have passed since pink and 1.2 since green, so both delays are over.
        m_Play.Wait(1.2f);
        Assert.Equal(Green, Shell(3));
        Assert.Equal(Green, Strip.GetEggColor(2));
    }

    [Fact]
    public void Names_that_are_no_egg_of_the_strip_change_nothing()
    {
        // Has a number, but the strip ends at five; the bottle on the next line has none.
        Strip.SetEggStatus("SuperEgg9", Green, true);
        Strip.SetEggStatus("PaintBottle", Green, true);
        m_Play.Wait(1.2f);
        Assert.All(Enumerable.Range(1, 5), number => Assert.False(Picture(number).ActiveSelf));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(default, Strip.GetEggColor(i)));
    }

    [Fact]
    public void The_pictures_and_their_colours_are_kept_after_a_restart_even_one_still_waiting_to_show()
    {
        Strip.SetEggStatus("SuperEgg1", Pink, true);
        m_Play.Wait(1.2f);
        Strip.SetEggStatus("SuperEgg4", Green, true);
        // Comes straight after the call, before the fourth picture's second is up, so its colour
        // must already be in the state that is saved.
        m_Play.Restart();
        Assert.True(Picture(1).ActiveSelf);
        Assert.True(Picture(4).ActiveSelf);
        Assert.False(Picture(2).ActiveSelf);
        // Pink's blue of 0.75 falls between two byte steps (191.25 of 255) and is compared in
        // packed form. Green has only zeros and ones, which survive exactly.
        Assert.Equal(ColorConverter.Convert(Pink), ColorConverter.Convert(Shell(1)));
        Assert.Equal(Green, Shell(4));
    }

    [Fact]
    public void A_saved_list_shows_only_its_coloured_pictures_and_entries_past_the_strip_are_ignored()
    {
        var green = ColorConverter.Convert(Green);
        // Zero stands for an unpainted egg. The entry at index 1 lights picture 2, and the sixth
        // and seventh have no picture to go to.
        Strip.ApplyState(new GardensPosterProgressData { ValueC = [0, green, 0, 0, 0, green, green] });
        Assert.Equal([false, true, false, false, false], Enumerable.Range(1, 5).Select(n => Picture(n).ActiveSelf));
        Assert.Equal(Green, Shell(2));
        Assert.False(Sounds("C_MagicDust"));
    }

    private void RingBell(int times)
    {
        for (var i = 0; i < times; i++)
        {
            m_Play.Tap("PosterBell");
            // Long enough for the card to finish turning before the next ring.
            m_Play.Wait(0.8f);
        }
    }

    [Fact]
    public void The_bell_counts_up_the_card_turning_from_the_old_number_and_the_count_is_kept_after_a_restart()
    {
        m_Play.Tap("PosterBell");
        m_Play.Wait(0.2f);
        // The count goes up at once, while the card still shows the old digit and gets to the new
        // one only later in the turn.
        Assert.Equal(1, Board.GetGoalCount());
        Assert.True(Shows(0));
        Assert.True(Sounds("Pandora_NumberTable"));
        m_Play.Wait(0.6f);
        Assert.True(Shows(1));
        Assert.True(Sounds("P_Treasure"));
        RingBell(3);
        Assert.True(Shows(4));

        m_Play.Restart();
        Assert.Equal(4, Board.GetGoalCount());
        Assert.True(Shows(4));
        // The saved count is put on the card without a turn, so neither sound may be heard.
        Assert.False(Sounds("Pandora_NumberTable"));
        Assert.False(Sounds("P_Treasure"));
    }

    [Fact]
    public void Nine_sends_one_trophy_further_rings_are_ignored_and_the_board_turns_back_to_nought_when_the_flight_ends()
    {
        RingBell(9);
        m_Play.Wait(0.5f);
        Assert.Equal(9, Board.GetGoalCount());
        Assert.True(Shows(9));
        var cup = Giver.GetFlyingCup();
        Assert.NotNull(cup);
        // The tenth ring must neither count nor replace the trophy already in the air.
        RingBell(1);
        Assert.Equal(9, Board.GetGoalCount());
        Assert.Same(cup, Giver.GetFlyingCup());

        m_Play.WaitUntil(() => !cup.Exists());
        // The board starts its turn back to nought only when the trophy is gone, so the card needs
        // this time to land.
        m_Play.Wait(0.8f);
        Assert.Equal(0, Board.GetGoalCount());
        Assert.True(Shows(0));
    }

    [Fact]
    public void A_full_board_is_saved_as_nought()
    {
        Board.ApplyState(new Lumo.Application.IntMicroSaveData { ValueI = 8 });
        Board.AddGoal();
        var saved = Assert.IsType<Lumo.Application.IntMicroSaveData>(Board.GetState());
        // Eight and one more goal fill the board, but the state handed to the save is 0, so a
        // loaded game does not start with a full board.
        Assert.Equal(0, saved.ValueI);
        Assert.True(Shows(0));
    }

    [Fact]
    public void Clearing_at_nought_plays_nothing_and_at_three_turns_the_card_back_with_the_board_sound()
    {
        Board.ClearResult(false);
        m_Play.Step(2);
        Assert.False(Sounds("Pandora_NumberTable"));
        m_Play.Wait(0.6f);
        Assert.False(Sounds("P_Treasure"));

        Board.ApplyState(new Lumo.Application.IntMicroSaveData { ValueI = 3 });
        Assert.True(Shows(3));
        Board.ClearResult(false);
        m_Play.Step(2);
        Assert.True(Sounds("Pandora_NumberTable"));
        // Unlike a ring, which leaves the old digit up at first, clearing has the card at 0 within
        // two frames.
        Assert.True(Shows(0));
        // The card turns over, and the burst and chime come as it lands.
        m_Play.Wait(0.6f);
        Assert.True(Sounds("P_Treasure"));
    }
}
