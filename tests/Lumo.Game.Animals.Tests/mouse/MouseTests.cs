/*
 * Runs mice through scripted play sessions, so each test sets up a lawn, lets simulated time pass
 * and then reads the animal's model name, its place in the node tree and its holders. Being
 * carried, stored or housed shows as parenthood, which is why IsUnder does much of the checking.
 * The small-lawn tests share one scene text whose house is filled in when the session opens, while
 * the orchard test loads a real location. After a restart the nodes are looked up again, because
 * the session has been rebuilt from its save.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Mice on a small lawn with a mouse house, its door at x 0, and food set down by hand.</summary>
public sealed class MouseTests
{
    /// <summary>
    /// The $house mark has to be replaced with a template name before the text is loaded, as
    /// OnTheLawn does; a test that opens its own session must do it itself.
    /// </summary>
    private static readonly string Lawn = GardenLawn.With(
        "House: {extends: $house, stand: [0, -2.7]}",
        GardenLawn.Walks(west: (-6, 11.8f), east: (18, 35.8f), left: -12, right: 36)
    );

    /// <summary>
    /// The things are put inside a YAML list here, so a caller passes the bare entries parted by
    /// commas, without the outer brackets.
    /// </summary>
    private static Playthrough OnTheLawn(string things, string house = "Gardens/_MouseHouse") =>
        Playthrough.InLocation(Lawn.Replace("$house", house), $"things: [{things}]");

    private static SnapperHolder Store(Playthrough play) => play.Find<MouseObjectsSnapperHolder>("House/Store");

    [Fact]
    public void Food_set_down_is_fetched_on_its_back_and_put_in_the_store_and_stays_there_after_a_restart()
    {
        using var play = OnTheLawn("Mouse: {in: House}, VelvetPeach: [-7, -3.6]");
        var mouse = play.Find("Mouse");
        Assert.Equal("HomeIdle", mouse.Model());
        play.WaitUntil(() => mouse.Model() == "HomeOut", seconds: 4);
        play.WaitUntil(() => play.Find("VelvetPeach").IsUnder(mouse), seconds: 15);
        play.WaitUntil(() => mouse.Model() == "Home", seconds: 3);
        // Read at the moment the model turns to Home, so the last animation is still that of the
        // loaded run.
        Assert.Equal("RunWithFruit", play.Find<BeeAnimator>("Mouse").GetLastAnimation());
        play.WaitUntil(() => mouse.Model() == "HomeIdle", seconds: 15);
        Assert.True(play.Find("VelvetPeach").IsUnder(play.Find("House/Store")));
        // Handing the load to the store must also clear what carrying set: the holder on the back
        // is empty and the flip is off again.
        Assert.Null(mouse.Require<HogSnapperHolder>().GetAnySnappedSnapper());
        Assert.False(mouse.Require<FlipObjectDragger>().GetFlip());

        play.Restart();
        Assert.Equal("HomeIdle", play.Find("Mouse").Model());
        Assert.True(play.Find("Mouse").IsUnder(play.Find("House/Track/Inside")));
        Assert.True(play.Find("VelvetPeach").IsUnder(play.Find("House/Store")));
    }

    [Fact]
    public void With_its_store_full_it_keeps_its_load_at_home_and_goes_out_again_only_once_its_back_is_bare()
    {
        // The mouse starts with a plum already on its back. The three foods at x 20 to 22 are
        // there to fill the store, and the pear at x -4 stays out as bait.
        using var play = OnTheLawn(
            "Mouse: {at: [3, -3.6], holds: [DuskyPlum]}, VelvetPeach: [20, -3.6], TwinCherries: [21, -3.6], Apple: [22, -3.6], Pear: [-4, -3.6]"
        );
        var mouse = play.Find("Mouse");
        // Filled by hand before time moves on, so that the mouse finds no room when it arrives
        // with the plum.
        foreach (var food in (string[])["VelvetPeach", "TwinCherries", "Apple"])
            Store(play).Snap(play.Find(food).Require<Snapper>());
        play.WaitUntil(() => mouse.Model() == "HomeIdle", seconds: 15);
        // Seven seconds is well beyond the four in which a mouse with a bare back sets out in the
        // first test, so staying in is a decision and not a delay.
        play.Wait(7);
        Assert.Equal("HomeIdle", mouse.Model());
        Assert.True(play.Find("DuskyPlum").IsUnder(mouse));

        // Room in the store is not enough: the store is filled only as the rest begins.
        Store(play).ForcedRelease(play.Find("Apple").Require<Snapper>());
        // The apple now lies out on the lawn as one more thing to fetch, and its place in the
        // store is free.
        play.Find("Apple").LetGo(-10, -3.6f);
        play.Wait(4);
        Assert.Equal("HomeIdle", mouse.Model());

        mouse.Require<HogSnapperHolder>().ForcedRelease(play.Find("DuskyPlum").Require<Snapper>());
        play.Find("DuskyPlum").LetGo(-11, -3.6f);
        play.WaitUntil(() => mouse.Model() == "HomeOut", seconds: 4);
        play.WaitUntil(() => mouse.Model() == "HomeIdle", seconds: 30);
        // The pear lies 4 from the door, against 10 for the apple and 11 for the plum, and is the
        // one expected in the freed place. Empty places come back as null, and the name is matched
        // by its start because a node's name can carry more after it.
        Assert.Single(
            Store(play).GetSnappedSnappers(),
            snapper => snapper is not null && snapper.Node.Name.StartsWith("Pear")
        );
    }

    [Fact]
    public void A_castle_mouse_whose_first_house_found_is_the_gardens_one_has_no_home_and_rests_where_set_down()
    {
        using var play = OnTheLawn("Mouse: [3, -3.6], CastleMouse: [6, -3.6], VelvetPeach: [9, -3.6]");
        var castle = play.Find<MouseBehaviourModel>("CastleMouse");
        Assert.Null(castle.GetHome());
        Assert.NotNull(play.Find<MouseBehaviourModel>("Mouse").GetHome());
        // This leaves the castle mouse 1 from the peach and the other mouse 5 from it at the
        // start, so nearness alone must not make a homeless mouse fetch.
        play.Drag("CastleMouse", (8, -3.6f));
        play.WaitUntil(() => play.Find("VelvetPeach").IsUnder(play.Find("Mouse")), seconds: 20);
        Assert.Equal("IdleGround", play.Find("CastleMouse").Model());
        Assert.Equal("Idle", play.Find<BeeAnimator>("CastleMouse").GetLastAnimation());
    }

    [Fact]
    public void One_fruit_between_a_mouse_and_a_hedgehog_is_fetched_by_one_of_them()
    {
        using var play = OnTheLawn("Mouse: [2, -3.6], Hedgehog: [8, -3.6], VelvetPeach: [32, -3.6]");
        var animals = (Node[])[play.Find("Mouse"), play.Find("Hedgehog")];
        // Lets the pause after being set down run out for both animals, with the peach still far
        // off at x 32, so that neither has a head start.
        play.Wait(HogBehaviourModel.ReleasePause + 0.5f);
        // At x 5 the peach is 3 from the mouse at 2 and 3 from the hedgehog at 8.
        play.Find("VelvetPeach").LetGo(5, -3.6f);
        var both = false;
        // Watched on each step and latched with |=, so even a single step with both animals after
        // the peach fails the test.
        play.Stepped += WatchThem;
        play.WaitUntil(() => animals.Any(animal => play.Find("VelvetPeach").IsUnder(animal)), seconds: 20);
        play.Stepped -= WatchThem;
        Assert.False(both);

        void WatchThem() => both |= animals.All(animal => animal.Model() == "TakeFruit");
    }

    /// <summary>Saved while it still settles into its house after being set down at the door, it loads settled.</summary>
    [Fact]
    public void Set_down_at_its_door_and_saved_at_once_it_is_found_settled_inside()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        // Opened without OnTheLawn because the session needs its own RunOptions to keep its files
        // in the ledger.
        using var play = Playthrough.InLocation(
            Lawn.Replace("$house", "Gardens/_MouseHouse"),
            "things: [Mouse: [5, -3.6]]",
            new RunOptions { Files = saves }
        );
        play.Stepped += saves.CompareOnArrival;
        play.Drag("Mouse", to: "House");
        // The model is already at rest here, before any further wait; the restart follows at once
        // to save that moment.
        Assert.Equal("HomeIdle", play.Find("Mouse").Model());

        play.Restart();
        // Two steps are too few for a slow slide into place, so a zero position must come from the
        // loading itself.
        play.Step(2);
        Assert.Equal(Vector3.Zero, play.Find("Mouse").LocalPosition);
    }

    [Fact]
    public void In_the_orchard_the_walk_to_food_beyond_the_hedgehog_home_passes_in_front_of_it()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 36);
        Node[] walkers = [play.Find("Mouse"), play.Find("Hedgehog")];
        var home = play.Find("Orchard/HedgehogHome");
        var plum = play.Find("DuskyPlum");
        // At the back of the grass, on the far side of the mound from both walkers. Other furniture may hide a walker
        // for a moment; the mound stands where the grass ends, and nothing should pass behind it.
        plum.LetGo(home.Position.X - 1.7f, home.Position.Y + 0.15f);
        var hidden = 0;
        // The condition also does the counting: each check looks at both walkers, and it ends once
        // either has the plum.
        play.WaitUntil(
            () =>
            {
                foreach (var walker in walkers)
                {
                    var middle = walker.Position.XY() + new Vector2(0, 0.2f);
                    // The point tested is 0.2 above the walker's position, at the walker's own
                    // depth. Nothing may cover it, in which case the result is null and the
                    // comparison with true below is false.
                    var cover = Covers.At(middle, walker.Position.Z);
                    if (walker.Model() == "TakeFruit" && cover?.Node.IsUnder(home) == true)
                        hidden++;
                }
                return walkers.Any(plum.IsUnder);
            },
            seconds: 40
        );
        Assert.Equal(0, hidden);
    }
}
