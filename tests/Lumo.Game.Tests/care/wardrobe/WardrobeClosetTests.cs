/*
 * Plays the wardrobe in the castle project by pressing, tapping and dragging its nodes by name,
 * and checks that scroll offset, doors and hanging things agree. The row is seen through a camera
 * of its own, so whether a hanger shows depends on both the offset and which doors are open. Shut
 * doors also switch the arrows off. Where a test restarts, it looks its nodes up again before
 * checking what was kept.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class WardrobeClosetTests
{
    [Fact]
    public void An_arrow_held_at_the_wardrobe_slides_its_row_which_eases_out_and_stays_there_after_a_restart()
    {
        using var play = Playthrough.In("CastleProject", floor: 2, x: 24);
        var closet = play.Find<Closet>("WardrobeCloset");
        // The eighth hanger starts out of view, so seeing it later proves that the row has moved.
        Assert.False(play.Find<CameraClipEntity>("WardrobeHanger8").IsShown());

        play.Press("WardrobeClosetRightArrow");
        play.Step();
        Assert.True(Loudness.IsHeard("C_F3_PianoOpen") && Loudness.IsHeard("P_Plastic"));
        play.Wait(1);
        Assert.True(Loudness.IsHeard("C_ClosetScroll"));
        play.Release();
        Assert.True(Loudness.IsHeard("C_F3_PianoClose"));
        // The right arrow drives the offset below 0. The value at release is kept because the row
        // must slide on past it before it rests.
        var letGo = closet.GetPosition();
        Assert.True(letGo < 0);
        play.Wait(1);
        Assert.True(closet.GetPosition() < letGo);
        Assert.False(closet.IsScrolling());

        // Four seconds are enough to reach the far end. The limit is asked of the closet, since it
        // depends on the width of this row.
        play.Hold("WardrobeClosetRightArrow", 4);
        Assert.Equal(closet.GetMinPosition(), closet.GetPosition());
        Assert.True(play.Find<CameraClipEntity>("WardrobeHanger8").IsShown());
        Assert.False(play.Find<CameraClipEntity>("WardrobeHanger1").IsShown());

        play.Restart();
        closet = play.Find<Closet>("WardrobeCloset");
        Assert.Equal(closet.GetMinPosition(), closet.GetPosition());
        Assert.True(play.Find<CameraClipEntity>("WardrobeHanger8").IsShown());
    }

    [Fact]
    public void Shut_doors_hide_the_inside_and_stop_the_arrows_and_one_open_door_shows_its_half()
    {
        using var play = Playthrough.In("CastleProject", floor: 2, x: 24);
        var closet = play.Find<Closet>("WardrobeCloset");
        var window = play.Find<Camera>("WardrobeCloset/Window/View");
        var (left, right) = (play.Find<Doors>("WardrobeClosetLeftDoor"), play.Find<Doors>("WardrobeClosetRightDoor"));

        // IsOn means open here: tapping the two Open nodes shuts the doors, and tapping LeftShut
        // further down opens the left one again.
        play.Tap(play.Find("WardrobeCloset/LeftOpen"));
        play.Tap(play.Find("WardrobeCloset/RightOpen"));
        play.Wait(1);
        Assert.False(left.IsOn() || right.IsOn());
        Assert.False(closet.IsButtonScrollingEnabled());
        Assert.False(play.Find<CameraClipEntity>("WardrobeHanger1").IsShown());
        // With both doors shut the window onto the row shrinks to no width at all.
        Assert.Equal(0, window.Viewport.Width);

        // A second on this arrow moves the row when the doors are open, so an offset still at 0
        // shows that the press was ignored.
        play.Hold("WardrobeClosetRightArrow", 1);
        Assert.Equal(0, closet.GetPosition());

        play.Tap(play.Find("WardrobeCloset/LeftShut"));
        play.Wait(1);
        Assert.True(closet.IsButtonScrollingEnabled());
        Assert.True(play.Find<CameraClipEntity>("WardrobeHanger1").IsShown());
        Assert.False(play.Find<CameraClipEntity>("WardrobeHanger2").IsShown());
        var main = CameraControll.Instance.GetCamera();
        // Viewport widths are fractions of the screen, so the stretch from the left edge to the
        // middle is converted through the main camera before it is compared with the window's
        // width.
        var half =
            main.WorldToViewport(play.Find("WardrobeCloset/MidTop").Position).X
            - main.WorldToViewport(play.Find("WardrobeCloset/LB").Position).X;
        Assert.Equal(half, window.Viewport.Width, 0.01f);

        play.Restart();
        Assert.True(play.Find<CameraClipEntity>("WardrobeHanger1").IsShown());
        Assert.False(play.Find<CameraClipEntity>("WardrobeHanger2").IsShown());
    }

    // Away from the character, who would otherwise put on what is dropped on her.
    [Theory]
    [InlineData("PirateHat", "WardrobeCubby1")]
    [InlineData("KnightArmour", "WardrobeHanger2")]
    public void A_thing_taken_out_of_the_row_can_be_put_back_and_is_there_after_a_restart(string thing, string spot)
    {
        using var play = Playthrough.In("CastleProject", floor: 2, x: 24);
        // Taking the thing out first, and checking that it has left its spot, makes sure the later
        // check sees a real return and not a thing that never moved.
        play.Drag(thing, to: (28.5f, 19.6f));
        play.Wait(1);
        Assert.False(play.Find(thing).IsUnder(play.Find(spot)));

        // The drop is aimed at the spot's Reach child. Belonging to the spot is judged by
        // parentage, which must also survive the restart.
        play.Drag(thing, to: play.Find($"{spot}/Reach").Position);
        play.Wait(1);
        Assert.True(play.Find(thing).IsUnder(play.Find(spot)));
        play.Restart();
        Assert.True(play.Find(thing).IsUnder(play.Find(spot)));
    }

    [Fact]
    public void A_cap_tapped_at_the_closet_foot_with_its_doors_open_does_not_settle_behind_it_for_the_doors_to_hide()
    {
        using var play = Playthrough.In("CastleProject", floor: 2, x: 24);
        var closet = play.Find("WardrobeCloset");
        var cap = play.Find("JesterCap");
        // A tap lifts a thing a little and lets it fall where it was lifted to: here, just behind the closet's foot.
        cap.LetGo(closet.Position.X + 1, closet.Position.Y - 0.2f);
        // The cap has to come to rest before the tap and again after it, since its place after the
        // tap is the one under test.
        play.Wait(2);
        play.Tap(cap);
        play.Wait(2);
        play.Tap(play.Find("WardrobeCloset/LeftOpen"));
        play.Tap(play.Find("WardrobeCloset/RightOpen"));
        play.Wait(2);
        // The doors must really be shut, or nothing would be there to hide the cap and the check
        // below would prove nothing.
        Assert.False(
            play.Find<Doors>("WardrobeClosetLeftDoor").IsOn() || play.Find<Doors>("WardrobeClosetRightDoor").IsOn()
        );

        var standing = cap.Require<PositionBase>();
        // For each of the cap's click shapes, asks what covers its bounding position at the depth
        // where the cap is drawn, which is the shape's Z less the cap's DrawnNearer. Null means
        // that nothing lies over it.
        var hidden = BodyQueries
            .OwnedBy(cap, PhysicsBodyType.Click)
            .Select(shape =>
                Covers.At(shape.GetBoundingPosition(), shape.Node.Position.Z - Covers.DrawnNearer(standing))
            )
            .ToList();
        Assert.All(hidden, Assert.Null);
    }
}
