/*
 * Follows the magic mirror through its films in a room that holds nothing else. A tap starts a
 * film, whose container node carries the film's name, and the saved state remembers which film
 * comes next. The tests read both, and count seconds from the tap.
 */
using Lumo.Application;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MagicMirrorTests
{
    [Fact]
    public void The_mirror_plays_a_film_step_by_step_and_closes_itself()
    {
        using var play = AtTheMirror();
        play.Tap("Mirror");
        play.Wait(2);
        Assert.Empty(play.FindAll("PearProp(Clone)"));
        play.Wait(3);
        // The prop enters between two and five seconds after the tap, so the film runs in steps
        // rather than all at once.
        Assert.Single(play.FindAll("PearProp(Clone)"));

        play.Wait(4);

        Assert.False(play.Find<MagicMirror>().IsOn());
        Assert.False(play.Find<Camera>("FilmCamera").Enabled);
        // Only the set's own two nodes remain: whatever the film brought in has been cleared away.
        Assert.Equal(["Beyond", "FilmCamera"], play.Find("FilmSet").Children.Select(child => child.Name));
    }

    [Fact]
    public void The_films_take_turns_even_across_a_restart()
    {
        using var play = AtTheMirror();
        // With two films the third turn is the first again. Restarting in mid-film shows that the
        // turn is recorded by then.
        foreach (var film in new[] { "Teatime", "Bathtime", "Teatime" })
        {
            play.Tap("Mirror");
            play.Wait(1);
            Assert.StartsWith(film, play.Find<MagicTipsContainer>().Node.Name);
            play.Restart();
        }
    }

    /// <summary>
    /// Both numbers are odd, so with two films they wrap to index 1, Bathtime. In C# -3 % 2 is -1,
    /// so a bare remainder would not do.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    public void A_film_number_beyond_the_list_in_a_save_plays_the_film_it_wraps_round_to(int saved)
    {
        using var play = AtTheMirror();
        play.Find<MagicTips>().ApplyState(new MagicTipsMicroSaveData { Image = saved });

        play.Tap("Mirror");
        play.Wait(1);

        Assert.StartsWith("Bathtime", play.Find<MagicTipsContainer>().Node.Name);
        // The next turn is stored already wrapped, as 0, rather than as one more than the damaged
        // number.
        Assert.Equal(0, Assert.IsType<MagicTipsMicroSaveData>(play.Find<MagicTips>().GetState()).Image);
    }

    private static Playthrough AtTheMirror() =>
        Playthrough.InRoom("children: {Mirror: {extends: Mirror/MagicMirror, stand: [0, -3]}}", "things: []");
}
