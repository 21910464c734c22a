/*
 * Exercises the closet's sliding row in a small made-up room: how held arrows add up, where the
 * row stops, how a saved offset is clamped and when the stall doors fold the row away. Room takes
 * the row's width and so sets the limit: the offset runs between 0, with the row's left end at the
 * opening's left edge, and 4 minus the width. The tests call the closet and the doors directly
 * instead of touching the screen, and run the clock on where the outcome takes time.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ClosetTests
{
    /// <summary>
    /// Passed as the second argument of StartScroll and StopScroll to tell one held arrow from
    /// another; the two ids must differ for two holds to count side by side.
    /// </summary>
    private const int Arrow = 1;
    private const int OtherArrow = 2;

    /// <summary>An opening 4 wide over a row of the given width, and two stall doors that fold the row away when both are shut.</summary>
    private static string Room(float width) =>
        """
            children:
              Closet:
                StaticObject:
                Closet: {leftBottom: LB, rightTop: RT, left: Row/Left, right: Row/Right, scrollSpeed: 0.1, scrollTransform: Row, closetHidersCount: 2, hidersTransform: Row}
                children:
                  LB: {at: [-2, 0]}
                  RT: {at: [2, 2]}
                  Row: {at: [5, 0], children: {Left: {}, Right: {at: [WIDTH, 0]}}}
              StallA: {extends: _StallDoor, at: [-6, 0.05, 57], children: {Door: {StallDoor: {closet: /Closet}}}}
              StallB: {extends: _StallDoor, at: [5, 0.05, 57], children: {Door: {StallDoor: {closet: /Closet}}}}
            """.Replace("WIDTH", $"{width}");

    [Fact]
    public void An_arrow_held_to_the_end_bounces_the_row_half_a_unit_past_it_with_a_knock_and_is_then_ignored()
    {
        using var play = Playthrough.InRoom(Room(6), "things: []");
        var closet = play.Find<Closet>("Closet");
        var row = play.Find("Closet/Row");
        // A row 6 wide in an opening of 4 stops at offset 4 - 6 = -2, so its resting place is two
        // units left of where it starts.
        var end = row.LocalPosition.X - 2;

        closet.StartScroll(-1, Arrow);
        play.WaitUntil(() => Loudness.IsHeard("C_DrawerClose"));
        Assert.Equal(-2, closet.GetPosition());
        var farthest = row.LocalPosition.X;
        // About 27 steps of a sixtieth cover the swing out and back. The smallest X is kept
        // because the row travels towards negative X and has already returned by the time the loop
        // ends.
        for (var time = 0f; time < 0.45f; time += 1 / 60f)
        {
            play.Step();
            farthest = MathF.Min(farthest, row.LocalPosition.X);
        }
        Assert.Equal(end - 0.5f, farthest, 0.02f);
        Assert.Equal(end, row.LocalPosition.X, 0.01f);

        // The finger is still on the arrow, but it has been let go: nothing moves until it comes anew.
        play.Wait(1);
        Assert.False(closet.IsScrolling());
        Assert.Equal(end, row.LocalPosition.X, 0.01f);
        closet.StartScroll(1, Arrow);
        play.Wait(0.3f);
        Assert.True(closet.GetPosition() > -2);
    }

    [Fact]
    public void Opposite_arrows_cancel_into_an_eased_stop_and_two_held_together_never_bounce()
    {
        using var play = Playthrough.InRoom(Room(12), "things: []");
        var closet = play.Find<Closet>("Closet");

        closet.StartScroll(-1, Arrow);
        play.Wait(0.5f);
        closet.StartScroll(1, OtherArrow);
        var met = closet.GetPosition();
        play.Wait(1);
        var rested = closet.GetPosition();
        // Eased: it slid on a little after the two began to cancel, and then stopped.
        Assert.InRange(rested, -7, met - 0.1f);
        // A further half second compared exactly shows that the row rests and is not still
        // creeping.
        play.Wait(0.5f);
        Assert.Equal(rested, closet.GetPosition());

        // The opposing hold is released before the same arrow is taken up the other way, which
        // leaves two arrows pulling left. The limit is 4 - 12 = -8, and the closet still counts as
        // scrolling there.
        closet.StopScroll(1, OtherArrow);
        closet.StartScroll(-1, OtherArrow);
        play.Wait(3);
        Assert.Equal(-8, closet.GetPosition());
        Assert.True(closet.IsScrolling());
        Assert.False(Loudness.IsHeard("C_DrawerClose"));
    }

    /// <summary>
    /// Width 6 allows -2 to 0, so -5 becomes -2 and 3 becomes 0. Width 2 leaves a gap of 4 - 2 = 2,
    /// so 1 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(6, -5, -2)]
    [InlineData(6, 3, 0)]
    [InlineData(6, -1.5f, -1.5f)]
    // A row narrower than its opening: below the gap, the gap; otherwise its left end.
    [InlineData(2, 1, 2)]
    [InlineData(2, 5, 0)]
    public void A_loaded_offset_is_held_to_the_row_and_moves_it_there(float width, float saved, float expected)
    {
        using var play = Playthrough.InRoom(Room(width), "things: []");
        var closet = play.Find<Closet>("Closet");

        closet.ApplyState(new FloatMicroSaveData { ValueF = saved });
        closet.PostLoad();
        Assert.Equal(expected, closet.GetPosition());
        // The opening's left edge is at X -2, so offset 0 puts the row's origin there.
        Assert.Equal(-2 + expected, play.Find("Closet/Row").Position.X, 0.001f);
        Assert.False(Loudness.IsHeard("C_DrawerClose"));
    }

    [Fact]
    public void The_row_folds_away_only_while_both_stall_doors_are_shut()
    {
        using var play = Playthrough.InRoom(Room(6), "things: []");
        var row = play.Find("Closet/Row");
        var (a, b) = (play.Find<StallDoor>("StallA/Door"), play.Find<StallDoor>("StallB/Door"));
        Assert.Equal(Vector3.Zero, row.LocalScale);

        a.SetOn(true, silent: false);
        Assert.Equal(Vector3.One, row.LocalScale);
        // One open door must keep the row unfolded, even one that was opened silently.
        b.SetOn(true, silent: true);
        a.SetOn(false, silent: false);
        play.Wait(1);
        Assert.Equal(Vector3.One, row.LocalScale);

        b.SetOn(false, silent: false);
        // Shut only once the door has swung all the way.
        play.Wait(0.4f);
        Assert.Equal(Vector3.One, row.LocalScale);
        play.Wait(0.6f);
        Assert.Equal(Vector3.Zero, row.LocalScale);

        a.SetOn(true, silent: false);
        play.Restart();
        Assert.Equal(Vector3.One, play.Find("Closet/Row").LocalScale);
    }
}
