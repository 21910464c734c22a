/*
 * Checks when hint pictures appear, for things held by a finger and for fixtures in a room.
 * ShowsWhenHeld is one complete look: press the pear, wait, read Picture, let go and see the hint
 * vanish. The manager keeps its counts in the preferences, so the length and number of looks
 * affect later ones, even after a restart.
 */
using Lumo.Application;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Long enough for a look to be counted; the looks of 0.5 and 1 second elsewhere show the hint
    /// without relying on that.
    /// </summary>
    private const float LongLook = 3.2f;

    /// <summary>
    /// Searched anew at each use, and null while no hint is on screen.
    /// </summary>
    private static Engine.Node? Picture => HintsManager.Instance.GetInChildren<Engine.Animation.ClipPlayer>()?.Node;

    [Fact]
    public void A_hint_shows_every_third_time_and_twice_in_all_even_across_a_restart()
    {
        using var play = WithPear();
        Assert.True(ShowsWhenHeld(play, 1)); // Too short a look to count.

        // ToList makes the four looks happen now; left lazy, they would run after the restart.
        var shown = Enumerable.Range(0, 4).Select(_ => ShowsWhenHeld(play, LongLook)).ToList();
        play.Restart();
        shown.AddRange(Enumerable.Range(0, 4).Select(_ => ShowsWhenHeld(play, LongLook)));

        // Looks 1 and 4 show the hint. Look 7, the third after the restart, would be next in turn,
        // but two showings are the limit.
        Assert.Equal([true, false, false, true, false, false, false, false], shown);
    }

    [Fact]
    public void A_forgotten_hint_stays_away()
    {
        using var play = WithPear();
        play.Find<DynamicHint>("Pear").Forget();
        Assert.False(ShowsWhenHeld(play, 0.5f));
    }

    /// <summary>
    /// Nothing at all, broken JSON, and lists of unequal length in which EatHint has no count of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("""{"Keys":["Other","EatHint"],"Counts":[9]}""")]
    public void Damaged_counts_start_afresh(string stored)
    {
        using var play = WithPear();
        Prefs.SetString("HintsManagerJson", stored);
        // The manager has already started, so the planted text must be loaded by hand.
        HintsManager.Instance.LoadData();
        Assert.True(ShowsWhenHeld(play, 0.5f));
    }

    [Fact]
    public void At_the_left_edge_a_hint_swaps_sides()
    {
        using var play = WithPear();
        play.Press("Pear");
        play.Move(Spot.View(0.04f, 0.5f));
        play.Wait(0.5f);
        // With the finger at 4% of the view's width there is no room on the left, so the picture
        // must stand to the right of the pear.
        Assert.True(Picture!.Position.X > play.Find("Pear").Position.X);
    }

    /// <summary>
    /// The flags say whether a tap alone brings the picture, and whether it is still there six
    /// seconds after StartHint.
    /// </summary>
    [Theory]
    [InlineData("StaticHint", true, false)]
    [InlineData("SnowmanStaticHint", false, false)]
    [InlineData("ProceduralHint", false, true)]
    public void A_fixture_starts_and_ends_its_hint_in_its_own_way(string kind, bool atPress, bool stays)
    {
        const string Fields = "{hintPrefab: Eat, destination: ., actionDownCatch: true}";
        using var play = Playthrough.InRoom(
            $"children: {{Sign: {{extends: _Wiggle, {kind}: {Fields}}}}}",
            "things: []"
        );
        play.Tap("Sign");
        play.Wait(1);
        Assert.Equal(atPress, Picture != null);

        // Started directly because two of the three kinds do not answer the tap; from here on all
        // must show a picture.
        play.Find<TimedHint>("Sign").StartHint();
        play.Wait(4);
        Assert.NotNull(Picture);
        play.Wait(2);
        Assert.Equal(stays, Picture != null);
    }

    [Fact]
    public void A_hint_stays_behind_what_the_next_finger_holds()
    {
        using var play = Playthrough.InRoom("children: {}", "things: [Pear: [0, -4], DaisyTeapot: [-1, -3]]");
        play.Press("Pear");
        play.Wait(0.2f);
        play.Press("DaisyTeapot", finger: 1);
        play.Wait(0.5f);

        var bubble = Picture!.Parent!.GetAllInChildren<Renderer>().Min(art => art.Node.Position.Z);
        // Its shadow stays down on the ground, behind everything held.
        var teapot = play.Find("DaisyTeapot")
            .GetAllInChildren<Renderer>()
            .Where(art => art.Node.Name != "Shadow")
            .Max(art => art.Node.Position.Z);
        // A greater z lies further back. The bubble's nearest part is compared with the teapot's
        // furthest, so no part of them may interleave.
        Assert.True(bubble > teapot, $"The bubble at z {bubble} is drawn over the teapot at {teapot}.");
    }

    private static Playthrough WithPear() => Playthrough.InRoom("children: {}", "things: [Pear: [0, -4]]");

    private static bool ShowsWhenHeld(Playthrough play, float seconds)
    {
        play.Press("Pear");
        play.Wait(seconds);
        var shown = Picture != null;
        play.Release();
        play.Wait(1);
        // The hint must be gone before the next look, or that one would see this one's picture.
        Assert.Null(Picture);
        return shown;
    }
}
