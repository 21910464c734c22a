/*
 * Follows a sticker from the moment its toy is first made, through its flight to the tray in the
 * book, to its place on a page. Most tests start at a nest that gives dragons, take one and open
 * the book; helpers do the dragging and the waiting. The waits are part of the tests, since
 * flights, page turns and the book's slide take time, and several tests act in the middle of one
 * on purpose. Holder tells where a sticker is by the id of the object that holds it.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class StickerBookTests
{
    /// <summary>
    /// Seconds to wait for the book to slide fully in or out.
    /// </summary>
    private const float Slide = 2.2f;

    private static StickerBook Book => StickerBook.Instance;

    [Fact]
    public void A_newly_made_thing_sends_its_sticker_to_the_book_once()
    {
        using var play = AtTheNest();
        TakeDragon(play);
        play.Wait(2);
        // After two seconds the sticker is still on its way, hanging under the camera; two and a
        // half later it lies in the tray.
        Assert.True(play.Find("SproutSticker").IsUnder(Camera.Main!.Node));

        play.Wait(2.5f);
        Assert.Equal(1, Book.GetUnusedStickersHolder().GetSnappedCount());

        // Seven dragons in all, but the seventh is a second SproutDragon, and a kind already seen
        // brings no new sticker. That leaves six.
        for (var i = 0; i < 6; i++)
            TakeDragon(play);
        Open(play);
        Assert.Equal(2, play.FindAll("SproutDragon", includeInactive: true).Count());
        Assert.Equal(6, Book.GetUnusedStickersHolder().GetSnappedCount());
        Assert.Equal("6", play.Find<Engine.Ui.WorldText>("ToyDragonsTab/Number").Text);
    }

    [Fact]
    public void Stickers_earned_in_quick_succession_all_reach_the_book()
    {
        using var play = AtTheNest();
        // No wait between the taps, so the stickers' flights overlap.
        for (var i = 0; i < 3; i++)
            play.Tap("Nest");
        play.Wait(6);

        Assert.Equal(3, Book.GetUnusedStickersHolder().GetSnappedCount());
    }

    [Fact]
    public void A_sticker_held_while_the_book_closes_goes_back_to_its_tray()
    {
        using var play = WithSticker();
        play.Press("SproutSticker");
        play.PressKey(Key.Back);
        // The finger stays down until the book has gone, and lets go only then.
        play.Wait(Slide);
        play.Release();
        play.Wait(1);

        Assert.Equal("StickerTray", Holder(play));
        Assert.Equal("IdleAfterSnap", play.Find("SproutSticker").Model());
    }

    [Fact]
    public void A_sticker_sticks_only_on_its_own_outline_and_then_for_good()
    {
        using var play = WithSticker();
        Drag(play, to: "PuffPlace");
        Assert.Equal("StickerTray", Holder(play));

        Drag(play, to: "SproutPlace");
        Assert.Equal("SproutPlace", Holder(play));
        // The sticker was the only unused one, so the tab has nothing left to count.
        Assert.False(play.Find("ToyDragonsTab").Find("Counter")!.ActiveSelf);

        // A stuck sticker cannot be picked up again, and dragging at it must not scroll the room
        // behind the book.
        var view = Camera.Main!.Node.Position;
        Drag(play, to: Spot.View(0.1f, 0.1f));
        Assert.Equal("SproutPlace", Holder(play));
        Assert.Equal(view, Camera.Main.Node.Position);
    }

    [Fact]
    public void A_wrong_sticker_during_a_blink_starts_it_afresh_and_the_place_then_rests()
    {
        using var play = WithSticker();
        var place = play.Find<SnapperHolderSticker>("PuffPlace");
        var outline = play.Find<Renderer>("PuffPlace/Outline");
        // Kept to be compared by reference: the outline must get this very material back, not a
        // copy of it.
        var resting = outline.SharedMaterial!;
        var sticker = play.Find<StickerSnapper>("SproutSticker");

        Assert.False(place.CanSnapOnlyObjectTest(sticker));
        var first = outline.SharedMaterial!;
        var refusing = first.Color;
        // Long enough to be inside the first blink, so the second refusal interrupts it.
        play.Wait(0.6f);
        Assert.False(place.CanSnapOnlyObjectTest(sticker));
        var second = outline.SharedMaterial!;

        Assert.True(first.IsDoomed);
        // The second blink starts from the resting colour. Had it started from the half-faded
        // first one, the colours would differ.
        Assert.Equal(refusing, second.Color);
        play.Wait(1.1f);
        Assert.True(second.IsDoomed);
        Assert.Same(resting, outline.SharedMaterial);
    }

    [Fact]
    public void A_sticker_held_at_the_edge_of_the_view_leaves_the_room_behind_the_book_where_it_is()
    {
        using var play = WithSticker();
        var view = Camera.Main!.Node.Position;
        play.Press("SproutSticker");
        // Almost at the left edge, where a held thing could make the room scroll.
        play.Move(Spot.View(0.01f, 0.5f), seconds: 0.3f);
        play.Wait(1);

        Assert.Equal("InputDown", play.Find("SproutSticker").Model());
        Assert.Equal(view, Camera.Main.Node.Position);
        play.Release();
    }

    [Fact]
    public void A_stuck_sticker_outlasts_travel_a_restart_and_the_tidy_up()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        play.Tap("HallFruitBasket");
        Open(play);
        Turn(play, "GardenTab");
        play.Drag("AppleSticker", to: "ApplePlace");
        play.Wait(1);
        // Turns away from the apple's page, so the sticker is saved on a page that is not showing.
        Turn(play, "KnightsTab");
        play.Tap("CloseBookButton");
        play.Wait(Slide);

        play.Enter("ForestProject");
        Assert.Equal("ApplePlace", Holder(play, "AppleSticker"));
        play.Restart();
        Assert.Equal("ApplePlace", Holder(play, "AppleSticker"));

        play.Tap("MapButton");
        play.WaitUntil(() => Chart.IsAtRest, 20);
        MapCleanDialog.Instance.ResetGame();
        play.Enter("CastleProject", floor: 1, x: -8);
        // The basket gives an apple again. Holder accepts exactly one sticker, so a second one
        // made here would fail the next check.
        play.Tap("HallFruitBasket");
        Assert.Equal("ApplePlace", Holder(play, "AppleSticker"));
    }

    // The corner buttons are back as soon as the book starts to slide away, but its camera kept the touches until it had gone.
    [Fact]
    public void The_map_button_answers_as_soon_as_the_book_starts_to_close()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        Open(play);
        play.Tap("CloseBookButton");
        // Early in a slide that lasts about two seconds.
        play.Wait(0.1f);

        // Where a finger sees it, over the location.
        var button = Camera.Main!.WorldToScreen(play.Find("TopLeft/MapButton").Position);
        // Tapped by pixel and not by name, so the touch passes through whatever camera is in front
        // at that moment.
        play.Tap(Spot.Pixel(button.X, button.Y));
        play.WaitUntil(() => StateManager.Instance.GetState() is not GamePlayState, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sticker_in_the_air_or_in_a_finger_is_saved_with_the_book(bool held)
    {
        using var play = AtTheNest();
        // Without the branch below, the restart comes at once and catches the sticker in flight.
        TakeDragon(play);
        if (held)
        {
            Open(play);
            play.Press("SproutSticker");
            play.Move(Spot.View(0.5f, 0.5f));
        }

        play.Restart();

        Assert.Equal("StickerTray", Holder(play));
        // It belongs to the book's file; a copy in the location's file would come back as a second
        // sticker.
        Assert.DoesNotContain("SproutSticker", play.Files.Text(Nursery.File));
    }

    [Fact]
    public void Saving_with_the_book_open_closes_it_and_brings_the_room_back()
    {
        using var play = WithSticker();

        play.Focus(false);
        play.Focus(true);
        // Works without waiting for a slide, so the save closes the book at once. The nest's
        // second gift is a PuffDragon, which shows that the touch reached the room.
        TakeDragon(play);

        Assert.False(Book.IsOpened());
        Assert.Single(play.FindAll("PuffDragon"));
    }

    [Fact]
    public void The_book_reopens_at_its_first_spread_or_where_it_was_turning_to()
    {
        using var play = WithSticker();
        play.PressKey(Key.Back);
        play.Wait(Slide);
        Open(play);
        Assert.Equal(["Dragons1", "Dragons2"], Spread(play));

        play.Tap("PreviousPage");
        // A turn is given a full second elsewhere, so this loses the focus in the middle of one.
        play.Wait(0.4f);
        play.Focus(false);
        play.Focus(true);
        Open(play);
        // The spread it was turning to counts, not the one it was leaving.
        Assert.Equal(["Hats1", "Hats2"], Spread(play));
        // An interrupted turn must not leave the page squashed.
        Assert.Equal(Vector3.One, play.Find("TurningPage").LocalScale);

        Turn(play, "PreviousPage");
        Assert.Equal(["Knights1", "Knights2"], Spread(play));
        // The knights are as far back as the book goes, so there is no button for going further.
        Assert.False(play.Find("BookPages").Find("PreviousPage")!.ActiveSelf);
    }

    private static Playthrough AtTheNest() =>
        Playthrough.InRoom("children: {Nest: {extends: Keepsakes/DragonNest, stand: [0, -4]}}", "things: []");

    private static Playthrough WithSticker()
    {
        var play = AtTheNest();
        TakeDragon(play);
        Open(play);
        return play;
    }

    /// <summary>
    /// Each drag from the nest makes one dragon and drops it at x = 4.
    /// </summary>
    private static void TakeDragon(Playthrough play) => play.Drag("Nest", to: (4, -4));

    private static void Open(Playthrough play)
    {
        play.Tap("BookButton");
        play.Wait(Slide);
    }

    private static void Turn(Playthrough play, string button)
    {
        play.Tap(button);
        play.Wait(1);
    }

    private static void Drag(Playthrough play, Spot to)
    {
        play.Drag("SproutSticker", to);
        play.Wait(1);
    }

    /// <summary>
    /// Single fails on a missing sticker and on a double alike, so each use also checks that there
    /// is exactly one. Inactive ones count, because the book may be closed.
    /// </summary>
    private static string? Holder(Playthrough play, string sticker = "SproutSticker") =>
        InteractableObject.StaticGetParentObject(play.FindAll(sticker, includeInactive: true).Single().Parent)?.GetId();

    /// <summary>
    /// The names of the left page's children come first, then those of the right.
    /// </summary>
    private static string[] Spread(Playthrough play) =>
        [.. play.Find("LeftPage").Children.Concat(play.Find("RightPage").Children).Select(page => page.Name)];
}
