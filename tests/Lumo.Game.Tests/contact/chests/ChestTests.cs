/*
 * Plays chests, toy boxes and music boxes in a showroom and checks which of the things put inside
 * are shown, touchable and held as the lid moves and the room restarts. A test builds its own play
 * with Showroom.With, drops lettered things in with PutIn, taps Front to work the lid, waits for
 * the motion to end, then asks Held or Find. The order of taps matters, since a tap shuts an open
 * lid and opens a shut one.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class ChestTests
{
    private static readonly (float, float) Front = (3, -3.3f);

    [Theory]
    [InlineData("_Chest")]
    [InlineData("_ToyBox")]
    [InlineData("_MusicBox")]
    public void A_shut_chest_hides_its_things_and_has_them_still_after_a_restart(string kind)
    {
        using var play = Showroom.With(kind);
        play.PutIn("A");

        play.Tap(Front);
        play.PutIn("B");
        // B was dropped on a shut chest, so it is dragged aside; Held giving A alone later on
        // shows that B did not go in.
        play.Drag("B", to: (-3, -4));
        Assert.False(play.Find("A").IsShown() || play.Find("A").IsTouchable());
        play.Restart();
        play.Wait(1.2f);
        Assert.False(play.Find<ChestState>().IsOpen());
        Assert.False(play.Find("A").IsShown() || play.Find("A").IsTouchable());

        play.Tap(Front);
        play.Wait(1);
        Assert.Equal("A", play.Held());
        Assert.Equal(1, play.Find("A").WorldScale.X, 0.01f);
        play.TakeOut("A");
        Assert.Equal("", play.Held());
    }

    [Fact]
    public void A_thing_snatched_as_the_lid_opens_leaves_the_other_where_it_lay()
    {
        using var play = Showroom.With("_ToyBox");
        play.PutIn("AB");
        var place = play.Find("B").Position.XY();
        play.Tap(Front);
        play.Wait(1.2f);

        play.Tap(Front);
        play.Press(Showroom.Away);
        InputProcess.Instance.ForceObjectDown(play.Find("A"), play.Find("A").Position, finger: 0, body: null);
        play.Wait(1);

        Assert.Equal("B", play.Held());
        play.Find("B").AssertAt(place.X, place.Y);
    }

    [Fact]
    public void A_chest_shut_and_opened_at_once_shows_its_things()
    {
        using var play = Showroom.With("_Chest");
        play.PutIn("A");

        for (var tap = 0; tap < 2; tap++)
        {
            // The taps use fingers 0 and 1 with no Wait between them, so the opening tap comes
            // before the shutting has had time to play out.
            play.Press(Front, finger: tap);
            play.Release(finger: tap);
        }
        play.Wait(1);

        Assert.True(play.Find<ChestState>().IsOpen());
        Assert.True(play.Find("A").IsShown());
    }

    [Fact]
    public void A_music_box_shows_one_thing_and_then_the_one_under_it()
    {
        using var play = Showroom.With("_MusicBox");
        play.PutIn("AB");
        play.Restart();
        play.Wait(1);
        Assert.False(play.Find("A").IsShown());

        play.TakeOut("B");
        play.TakeOut("A");

        Assert.Equal("", play.Held());
    }
}
