/*
 * Checks the creators that hand out new things: baskets that give a copy to the dragging finger,
 * and twigs that grow one in a slot. The tests drag, tap or call the creator directly, then count
 * or inspect the nodes in the scene. Those on a basket of buns share BunBasket, whose mostCopies
 * sets how many copies may be about before older ones shrink away. Copies that are held, on a
 * shelf, in the tray or in a character's hand are expected to stay.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class SpawnerTests
{
    private const string Basket =
        "Basket: {extends: Playroom/_Body, ObjectInstanceCreator: {possibleObjectsToCreate: [Playroom/Ball, Playroom/Cube]}}";

    [Fact]
    public void A_basket_gives_its_things_in_turn_full_size_and_each_with_an_id()
    {
        using var play = Playroom.With(Basket);

        // Drops at x = 2, 4 and 6 in that order, so sorting by x below gives the order of giving.
        for (var x = 2; x <= 6; x += 2)
            play.Drag("Basket", (x, 1));
        play.Wait(1);

        var things = play.Find<DynamicObjectsRegistrator>()
            .GetObjects()
            .OrderBy(entry => entry.Value.Node.Position.X)
            .ToList();
        Assert.Equal(["Ball", "Cube", "Ball"], things.Select(entry => RegistratorNamesAndIds.TruncateId(entry.Key)));
        // An id is the name, a percent sign, ten digits, an underscore and one more digit, such as
        // Ball%0123456789_1.
        Assert.All(things, entry => Assert.Matches(@"^\w+%\d{10}_\d$", entry.Value.GetId()));
        Assert.All(
            things,
            entry => Assert.Equal(("IdleGround", Vector3.One), (entry.Value.Node.Model(), entry.Value.Node.LocalScale))
        );
        Assert.False(play.Find<ObjectInstanceCreator>().IsPressed());
    }

    [Fact]
    public void A_basket_goes_on_where_it_was_saved()
    {
        using var play = Playroom.With(Basket);
        var basket = play.Find<ObjectInstanceCreator>();
        basket.CreateObjectInstance(new Vector3(2, 2, 0), finger: -1);
        var saved = basket.GetState()!;

        // The ball has been given, so the save stands at the cube. The reset in between makes sure
        // that the turn comes from the save and not from the live basket.
        basket.ResetState();
        basket.ApplyState(saved);

        Assert.StartsWith("Cube%", basket.CreateObject().Name);
    }

    [Fact]
    public void A_shaken_tree_drops_its_fruit_and_grows_the_next_out_of_reach_until_it_is_ripe()
    {
        using var play = Playroom.With(
            """
            Trunk: {extends: Playroom/_Body, at: [-3, 0], ExchangeObjectDropOnActionDown: Twig}
            """
                + "\n"
                + TwigGrowing("Playroom/Plum"),
            "Playroom/Plum: {extends: Playroom/Ball, children: {ICTrans: {at: [0, 0.5]}}}"
        );
        var plum = play.WaitFor("Plum");
        // The plum hangs by its ICTrans, 0.5 above its own origin, so on a twig at y = 2 it sits
        // at 1.5.
        plum.AssertAt(2, 1.5f);
        // Too early: the plum is still growing, and the tap has to leave it in its slot.
        play.Tap((2, 1.5f));
        Assert.Equal("Slot", plum.Parent?.Name);
        play.Wait(1.2f);

        play.Tap("Trunk");
        // The two are the fallen plum and the next one, already growing in the slot.
        play.WaitUntil(() => play.FindAll("Plum").Count == 2);
        play.WaitForModel(plum, "IdleGround");

        play.Press(plum);
        Assert.Equal("InputDown", plum.Model());
        // Five seconds are more than a plum needs to ripen; with the slot taken, no third may
        // appear.
        play.Wait(5);
        Assert.Equal(2, play.FindAll("Plum").Count);
    }

    [Fact]
    public void A_sprout_grown_in_a_slot_pops_at_its_first_touch_only()
    {
        using var play = Playroom.With(
            TwigGrowing("Playroom/Sprout"),
            "Playroom/Sprout: {extends: Playroom/Ball, MagicAnimalSproutRelease: , children: {ICTrans: {at: [0, 0.5]}}}"
        );
        var sprout = play.WaitFor("Sprout");
        play.Wait(1.2f);

        play.Press(sprout);
        Assert.Contains(Mixer.Current.Playing, sound => sound.Clip?.Name == ForestSounds.Floor2.SproutRelease);
        play.Release();
        play.WaitForModel(sprout, "IdleGround");
        // Gives the release sound time to end; otherwise the check after the second press could
        // still hear the first.
        play.Wait(1);

        play.Press(sprout);
        Assert.DoesNotContain(Mixer.Current.Playing, sound => sound.Clip?.Name == ForestSounds.Floor2.SproutRelease);
    }

    [Fact]
    public void A_drag_line_from_the_hall_basket_carries_a_fruit_to_where_the_finger_lets_go()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -8);
        // Goes through PlayScript, so the wording of the line and its two node names are tested
        // along with the basket; the script's output is discarded.
        new PlayScript("hall", "drag HallFruitBasket to HallChair").Run(play, TextWriter.Null);
        play.Wait(1);

        // What the basket gives has a new id; the castle's own apples have ids of their own.
        var fruit = Assert.Single(play.FindAll("Apple"), apple => char.IsDigit(apple.Name.Split('%')[^1][0]));
        Assert.Equal(play.Find("HallChair").Position.X, fruit.Position.X, 0.5f);
        Assert.Equal("IdleGround", fruit.Model());
    }

    [Fact]
    public void Past_its_most_copies_a_basket_shrinks_away_the_oldest_lying_about_even_after_a_restart()
    {
        using var play = BunBasket(most: 3);
        List<Node> buns = [];
        Give("Shelf");
        Give((0, -3));
        Give((2, -3));
        play.Press(buns[2], finger: 1);
        Give((4, -3));
        Give((6, -3));

        // The bun on the shelf counts towards the 3 but is not taken. The fourth copy therefore
        // shrinks buns[1], the oldest loose one; at the fifth, buns[2] is under a finger, so
        // buns[3] goes.
        Assert.Equivalent(new[] { buns[0], buns[2], buns[4] }, play.FindAll("Bun"), strict: true);
        play.Release(finger: 1);
        play.Wait(1);
        // The names are kept because the restart builds new nodes, which is also why the list is
        // filled again after it.
        var (held, last) = (buns[2].Name, buns[4].Name);
        play.Restart();
        buns = play.FindAll("Bun");
        Give((5, -3));

        // Once let go, the formerly held bun is the oldest loose one, so the first gift after the
        // restart takes it and the next takes the last bun from before. The order of giving has to
        // be saved for that.
        Assert.Empty(play.FindAll(held));
        Give((1, -3));
        Give((3, -3));

        Assert.Empty(play.FindAll(last));
        Assert.Equal(3, play.FindAll("Bun").Count);
        Assert.Single(play.FindAll("Bun"), bun => bun.IsUnder(play.Find("Shelf")));

        void Give(Spot to)
        {
            play.Drag("Basket", to);
            play.Wait(1);
            // The new bun is the one not yet in the list, which must hold the earlier ones that
            // are left; Single fails if the drag gave none or several.
            buns.Add(play.FindAll("Bun").Except(buns).Single());
        }
    }

    [Fact]
    public void A_copy_put_on_a_shelf_stays_there_past_the_most_and_the_basket_still_gives()
    {
        using var play = BunBasket(most: 1);
        play.Drag("Basket", "Shelf");
        play.Wait(1);
        var kept = Assert.Single(play.FindAll("Bun"));

        play.Drag("Basket", (0, -3));
        play.Wait(1);
        var loose = Assert.Single(play.FindAll("Bun"), bun => bun != kept);
        play.Drag("Basket", (2, -3));
        play.Wait(1);

        // The bun on the shelf fills the limit of 1 by itself, yet the basket goes on giving, and
        // the new copy displaces the loose one before it.
        Assert.Equal(2, play.FindAll("Bun").Count);
        Assert.DoesNotContain(loose, play.FindAll("Bun"));
        Assert.True(kept.IsUnder(play.Find("Shelf")));
    }

    [Fact]
    public void A_copy_put_in_the_tray_has_left_the_place_and_never_shrinks_away()
    {
        using var play = BunBasket(most: 1);
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Drag("Basket", Spot.View(0.5f, 0.09f));
        play.Wait(1);
        // A thing in the tray may be inactive, so the search has to include inactive nodes.
        var kept = Assert.Single(play.FindAll("Bun", includeInactive: true));
        Assert.Contains(CharacterSelection.Instance.GetGUIObjects(), thing => thing.Node == kept);

        play.Drag("Basket", (0, -3));
        play.Drag("Basket", (2, -3));
        play.Wait(1);

        // The two left are the one in the tray and the last given; the copy dropped at (0, -3) has
        // shrunk away.
        Assert.Equal(2, play.FindAll("Bun", includeInactive: true).Count);
        Assert.Contains(kept, play.FindAll("Bun", includeInactive: true));
    }

    [Fact]
    public void A_saved_list_of_copies_naming_what_the_basket_never_gave_shrinks_none_of_it()
    {
        using var play = BunBasket(most: 1, things: "things: [Pie: [0, -3]]");
        var basket = play.Find<ObjectInstanceCreator>();
        // The ids of a thing already lying there and of the basket itself. Listed as the earliest
        // copies, they would be the first to shrink if the basket took the list at its word.
        string[] strangers = [play.Find<ObjectBase>("Pie").GetId(), basket.Require<ObjectBase>().GetId()];
        basket.ApplyState(new ObjectInstanceCreatorMicroSaveData { Copies = [.. strangers] });

        play.Drag("Basket", (2, -3));
        play.Drag("Basket", (4, -3));
        play.Wait(1);

        Assert.Single(play.FindAll("Pie"));
        Assert.True(basket.Node.Exists());
        Assert.Single(play.FindAll("Bun"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_in_someones_hand_never_shrinks_away_even_while_a_finger_holds_them(bool held)
    {
        using var play = Playthrough.InRoom(
            """
            children:
              Barrel: {extends: [Furniture/_Giver, _Standing], art: treasury#sack, stand: [8, -3], gives: [Prefabs/Toys/StarWand], ObjectInstanceCreator: {mostCopies: 1}}
            """,
            "things: [Mila: [0, -3.5]]"
        );
        play.Drag("Barrel", play.Find("LeftHandTrigger").Position);
        play.Wait(1.5f);
        var wand = Assert.Single(play.FindAll("StarWand"));
        // The wand must really be in the hand before the second one is given, because with a limit
        // of 1 a loose wand would shrink away and the test would show nothing about hands.
        Assert.True(play.Find<Mount>(wand.Name).IsMounted());

        if (held)
        {
            // Uses a second finger, so that Mila stays held while the default finger drags from
            // the barrel.
            play.Press("Mila", finger: 1);
            Assert.Equal("InputDown", play.Find("Mila").Model());
        }
        play.Drag("Barrel", (4, -3));
        play.Wait(1);

        Assert.Contains(wand, play.FindAll("StarWand"));
        Assert.Equal(2, play.FindAll("StarWand").Count);
        if (held)
            play.Release(finger: 1);
    }

    /// <summary>A room with a basket of buns that leaves at most so many about, and a shelf for buns.</summary>
    private static Playthrough BunBasket(int most, string things = "things: []") =>
        Playthrough.InRoom(
            $$"""
            children:
              Basket:
                extends: [Furniture/_Giver, _Standing]
                art: treasury#sack
                stand: [8, -3]
                gives: [Prefabs/Test/Bun]
                ObjectInstanceCreator: {mostCopies: {{most}}}
              Shelf: {extends: Furniture/_Shelf, at: [-3, 1], holds: Buns}
            """,
            things,
            (
                "buns.templates.yaml",
                "Prefabs/Test/Bun: {extends: Things/_Loose}\nPrefabs/Test/Pie: {extends: Things/_Loose}"
            ),
            ("buns.assets.yaml", "Holds/Buns: {class: DataSnapperHolder, snapNames: [Bun]}")
        );

    /// <summary>A twig whose slot grows one thing after another.</summary>
    private static string TwigGrowing(string thing) =>
        $$"""
            Twig:
              at: [2, 2]
              ClipPlayer: {clips: Playroom/Grow}
              OptiTwoStateAnimation:
              ExchangeObjectInstanceCreator: {possibleObjectsToCreate: {{thing}}, exchangeTransform: Slot, animation: .}
              children: {Slot: }
            """;
}
