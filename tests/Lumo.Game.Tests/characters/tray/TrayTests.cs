/*
 * Plays the character tray through touches and reads back what each tab holds. Most tests start
 * from Nook, which opens the tray on a favourites tab filled from a layout, then drag, hold or tap
 * and compare Row or the shown model. The model name tells a character's state: Selector in the
 * tray, InputDown in the hand, IdleGround in the room. Restarts in between check that the save
 * agrees with what was on screen.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class TrayTests
{
    /// <summary>
    /// Height of the tray's row as a fraction of the view; touches meant for the room use 0.65 or
    /// 0.8.
    /// </summary>
    private const float StripY = 0.09f;

    private static CharacterSelection Tray => CharacterSelection.Instance;

    /// <summary>
    /// Ids in the order of the row, cut by TruncateId so that they compare with the plain names
    /// used in the layouts.
    /// </summary>
    private static string[] Row =>
        [.. Tray.GetGUIObjects().Select(thing => RegistratorNamesAndIds.TruncateId(thing.Node.Name))];

    [Fact]
    public void A_character_pulled_out_stays_in_the_room_and_one_put_back_travels_on()
    {
        using var play = Nook("Mila", "Hugo");
        PullOut(play, "Mila");
        Assert.Equal(("IdleGround", Vector3.One), (play.Find("Mila").Model(), play.Find("Mila").LocalScale));
        play.Restart();
        Open(play);
        Assert.Equal(["Hugo"], Row);

        // Dropped at 0.7 of the width, right of Hugo, which is why she comes second in the row
        // later on.
        play.Drag("Mila", Spot.View(0.7f, StripY));
        play.Enter("ForestProject");
        Open(play);
        // The tray opens on the tab of the place just entered, so the favourites have to be tapped
        // before the row is compared.
        Assert.Equal("ForestTab", Tray.ActiveTab!.Node.Name);
        play.Tap("FavoritesButton");
        Assert.Equal(["Hugo", "Mila"], Row);

        play.Restart();
        Open(play);
        Assert.Equal("ForestTab", Tray.ActiveTab!.Node.Name);
        play.Tap("FavoritesButton");
        PullOut(play, "Mila");
        Assert.Equal(["Hugo"], Row);
    }

    /// <summary>
    /// Pulling up by 0.6 takes her at once, unless the finger also goes 1.2 across, which is a
    /// swipe. Without a pull, resting for 0.6 s takes her if the finger strayed only 0.3, but not
    /// if it strayed 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, 0, true)]
    [InlineData(1.2f, 0.6f, 0, false)]
    [InlineData(0.3f, 0, 0.6f, true)]
    [InlineData(0.6f, 0, 0.6f, false)]
    public void A_pull_or_a_rest_takes_a_character_and_a_swipe_does_not(float across, float up, float rest, bool taken)
    {
        using var play = Nook("Mila");
        var head = play.Find("Mila").Position + new Vector3(0, 1.6f, 0);
        play.Press((head.X, head.Y));
        play.Move((head.X + across, head.Y + up), 0.2f);
        play.Wait(rest);

        Assert.Equal(taken ? "InputDown" : "Selector", play.Find("Mila").Model());
    }

    [Fact]
    public void A_long_row_scrolls_to_its_end_and_each_tab_keeps_its_place()
    {
        using var play = Nook([.. Enumerable.Repeat("Apple", 18)]);
        // Kept to show that the fling moves the row and leaves the room's camera where it was.
        var view = CameraControll.Instance.GetLocalPosition();
        play.Fling(Spot.View(0.9f, StripY), Spot.View(0.1f, StripY));
        play.Wait(1);
        var end = Tray.GetObjectsWidth() - Tray.GetScreenWidth();
        // Guards the test itself: eighteen apples must be wider than the screen, or there would be
        // nothing to scroll.
        Assert.True(end > 1);
        Assert.Equal(end, Tray.GetWindowPosition(), 0.01f);
        Assert.Equal(view, CameraControll.Instance.GetLocalPosition());

        play.Tap("DragonsButton");
        Assert.Equal(0, Tray.GetWindowPosition());
        play.Tap("FavoritesButton");
        Assert.Equal(end, Tray.GetWindowPosition(), 0.01f);

        // The hold takes an apple out of the row. Keeping it at the left edge scrolls the row back
        // to 0, and the held apple becomes its first entry.
        play.Press(Spot.View(0.5f, StripY));
        play.Wait(0.6f);
        play.Move(Spot.View(0.02f, StripY), 0.3f);
        play.Wait(3);
        Assert.Equal(0, Tray.GetWindowPosition());
        Assert.Equal("InputDown", Tray.GetGUIObjects()[0].Node.Model());
    }

    [Fact]
    public void A_thing_held_over_the_tray_goes_to_the_tab_that_another_finger_picks()
    {
        using var play = Nook("Apple");
        play.Press(SlotOf(play, "Apple"));
        play.Wait(0.6f);
        // The first finger still holds the apple while the second changes the tab, so the release
        // drops it into the tab now shown.
        play.Tap("DragonsButton", finger: 1);
        play.Release();

        Assert.Equal(["Apple"], Row);
        play.Tap("FavoritesButton");
        Assert.Empty(Row);
    }

    [Fact]
    public void A_save_while_a_character_is_held_over_the_tray_leaves_it_in_the_room_only()
    {
        using var play = Nook("Mila");
        play.Press(SlotOf(play, "Mila"));
        play.Wait(0.6f);

        // Losing focus makes the game save in mid-hold. From then on Mila must count as the
        // room's: out of the tray's list and in the room's register.
        play.Focus(false);
        var mila = play.Find<CharacterBase>("Mila");
        Assert.False(mila.IsInGui());
        Assert.DoesNotContain(mila, Tray.GetGUIObjects());
        Assert.Contains(mila, play.Find<InGameCharactersRegistrator>().GetObjectsArrayCopy());

        play.Restart();

        // Inactive nodes are searched too, so a second Mila left in a hidden tab would fail the
        // test.
        Assert.False(Assert.Single(play.FindAll("Mila", includeInactive: true)).Require<CharacterBase>().IsInGui());
    }

    [Fact]
    public void A_wet_and_soapy_character_is_clean_and_dry_in_the_tray()
    {
        using var play = Nook("Mila");
        PullOut(play, "Mila");
        var (drips, foam) = (play.Find<WetEffect>("Mila"), play.Find("Mila").GetInChildren<BubblesEffect>()!);
        drips.SetOn(true);
        foam.AddAllBubbleEntities(PutosSpriteType.Putos);
        Assert.True(foam.HasBodyEffect());

        play.Drag("Mila", Spot.View(0.5f, StripY));

        Assert.Equal((false, false), (drips.IsOn(), foam.HasBodyEffect()));
    }

    [Fact]
    public void An_unknown_id_in_a_tab_costs_nobody_else_their_place()
    {
        using var play = Nook("Mila");
        var row = (CharacterSelectionMicroSaveData)Tray.ActiveTab!.GetState();
        // The unknown id goes in front of Mila, so a load that stopped at it would lose her.
        row.Characters.Insert(0, "Nobody%1");

        Tray.ActiveTab.ApplyState(row);

        Assert.Equal(["Mila"], Row);
    }

    [Fact]
    public void The_badges_go_for_good_once_the_summer_tab_has_been_seen()
    {
        using var play = Nook();
        Assert.Equal(2, Badges());
        play.Tap("SummerButton");
        // The badges are counted after leaving the summer tab, so they must stay away and not just
        // hide while it is open.
        play.Tap("CastleButton");
        Assert.Equal(0, Badges());

        play.Restart();
        Open(play);
        Assert.Equal(0, Badges());

        int Badges() => play.FindAll("Badge").Count();
    }

    // Its star invites a look, and the tab was empty.
    [Fact]
    public void The_summer_tab_that_wears_a_new_star_has_people_in_it()
    {
        using var play = Playthrough.In("SummerProject");
        Open(play);
        Assert.NotEmpty(play.FindAll("SummerButton/Badge"));

        play.Tap("SummerButton");
        play.Wait(1);

        Assert.Equal("SummerTab", Tray.ActiveTab!.Node.Name);
        Assert.True(Row.Length >= 2, string.Join(", ", Row));
        Assert.All(Tray.GetGUIObjects(), person => Assert.NotNull(person.Get<CharacterBase>()));
    }

    [Fact]
    public void A_touch_on_the_bare_room_closes_the_tray_and_its_tabs_are_out_of_reach()
    {
        using var play = Nook();
        play.Tap(Spot.View(0.5f, 0.8f));
        play.Wait(1.5f);
        Assert.False(Tray.IsOpened());

        play.Restart();
        // After the restart the tray is closed, and a touch at the very bottom of the view must
        // not reach a tab below the edge.
        play.Tap(Spot.View(0.5f, 0.01f));
        Assert.Null(Tray.ActiveTab);
    }

    [Fact]
    public void A_finger_resting_on_a_character_does_not_take_it_from_a_tab_that_is_no_longer_shown()
    {
        using var play = Nook("Mila");
        play.Press(SlotOf(play, "Mila"));
        play.Tap("ForestButton", finger: 1);
        // One second is longer than the 0.6 s hold that normally takes a character, so only the
        // change of tab can prevent it here.
        play.Wait(1);
        play.Move(Spot.View(0.5f, 0.65f));
        play.Release();

        Assert.Equal("FavoritesTab", play.Find("Mila").Parent!.Name);
    }

    [Fact]
    public void A_tray_reset_before_it_was_ever_opened_and_a_tab_that_is_not_there_leave_it_working()
    {
        using var play = Playthrough.InRoom("children: {}", "things: []");
        Tray.ResetState();
        Tray.TogglePanel();
        play.Wait(1.2f);
        // No tab has the value 9. The tray then shows none and hides them all, and a later tap on
        // a real tab must still work.
        Tray.SetActiveType((CharacterSelection.IslandType)9);
        Assert.Null(Tray.ActiveTab);
        Assert.All(
            Tray.Node.GetAllInChildren<CharacterSelectionTab>(includeInactive: true),
            tab => Assert.False(tab.Node.IsActive)
        );

        play.Tap("CastleButton");
        Assert.Equal("CastleTab", Tray.ActiveTab!.Node.Name);
    }

    [Fact]
    public void A_seed_in_a_tab_puts_its_character_there_once_and_lets_it_go_into_the_room()
    {
        using var play = Playthrough.InLocation(
            """
            extends: Locations/_OneFloor
            children:
              View/CameraParent/Camera/TrayDock/Panel/Tray/CastleTab:
                children:
                  Seed: {CharacterPreparator: {source: Prefabs/Characters/Mila, parameters: Voices/Grown}}
            """,
            "things: []",
            ("common/tray/tray.layout.yaml", $"location: {SaveKeys.Tray}\nthings: [Hugo: {{in: CastleTab}}]")
        );
        var made = Assets.Load<DataCharacter>("Voices/Grown").Name;
        // The first visit makes the character from the seed and the second comes from the save. A
        // seed that worked again after the restart would leave two of them, which Assert.Single
        // catches.
        for (var visit = 0; visit < 2; visit++)
        {
            Open(play, "CastleTab");
            // The default was laid out with the seed there, so it lists the made character first.
            Assert.Equal([made, "Hugo"], Row);
            var mila = Assert.Single(play.FindAll(made, includeInactive: true));
            Assert.Equal(
                ("CastleTab", "Selector", true),
                (mila.Parent!.Name, mila.Model(), mila.Require<CharacterBase>().IsInGui())
            );
            play.Restart();
        }

        Open(play, "CastleTab");
        PullOut(play, made);
        play.Restart();
        Open(play, "CastleTab");
        // With the character saved in the room, the seed must not fill the empty place in the tab
        // again.
        Assert.Equal(["Hugo"], Row);
        Assert.Equal("IdleGround", Assert.Single(play.FindAll(made, includeInactive: true)).Model());
    }

    /// <summary>An empty room, with the tray open on a favourites tab that holds these things.</summary>
    private static Playthrough Nook(params string[] things)
    {
        // For Mila and Hugo this gives "Mila: {in: FavoritesTab}, Hugo: {in: FavoritesTab}"; with
        // no things the list is empty and so is the tab.
        var lines = string.Join(", ", things.Select(thing => $"{thing}: {{in: FavoritesTab}}"));
        var play = Playthrough.InRoom(
            "children: {}",
            "things: []",
            ("common/tray/tray.layout.yaml", $"location: {SaveKeys.Tray}\nthings: [{lines}]")
        );
        Open(play);
        play.Tap("FavoritesButton");
        return play;
    }

    private static void Open(Playthrough play, string tab = "FavoritesTab")
    {
        play.Tap("TrayButton");
        play.Wait(1.2f);
        // Moves to the favourites only from the castle tab, and only if the caller did not ask for
        // that one. Any other tab the tray opens on is left showing, whatever name was passed.
        if (Tray.ActiveTab!.Node.Name == "CastleTab" && tab != "CastleTab")
            play.Tap("FavoritesButton");
    }

    /// <summary>
    /// Takes X from where the thing is now, so the touch still meets it when the row has scrolled
    /// or shifted.
    /// </summary>
    private static Spot SlotOf(Playthrough play, string thing) =>
        Spot.View(CameraControll.Instance.WorldToViewportPoint(play.Find(thing).Position).X, StripY);

    private static void PullOut(Playthrough play, string thing)
    {
        play.Drag(SlotOf(play, thing), Spot.View(0.5f, 0.65f));
        // Gives the character time to land before its model or the save is looked at.
        play.Wait(1.5f);
    }
}
