using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Hedgehogs on a small lawn with their leaf mound, its door at x 0, and fruit brought to them by hand.</summary>
public sealed class HedgehogTests
{
    private static readonly string Lawn = GardenLawn.With(
        "Mound: {extends: Gardens/_HedgehogHome, stand: [0, -2.7]}",
        GardenLawn.Walks(west: (-6, 11.8f), east: (18, 35.8f), left: -12, right: 36)
    );

    /// <summary>Food is not the hedgehogs' for this long after the start.</summary>
    private const float StartPause = HogBehaviourModel.ReleasePause + 0.5f;

    private static Playthrough OnTheLawn(string things) => Playthrough.InLocation(Lawn, $"things: [{things}]");

    /// <summary>The lawn, each load held by the save ledger to what the save before it saw.</summary>
    private static Playthrough OnTheLawnSaved(string things)
    {
        var saves = new SaveLedger(new MemoryFileStore());
        var play = Playthrough.InLocation(Lawn, $"things: [{things}]", new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        return play;
    }

    [Fact]
    public void A_fruit_set_down_near_it_is_fetched_from_beside_carried_home_and_still_on_its_back_after_a_restart()
    {
        using var play = OnTheLawn("Hedgehog: [5, -3.6], VelvetPeach: [-7, -3.6]");
        var hog = play.Find("Hedgehog");
        play.Drag("VelvetPeach", (8, -3.6f));
        play.Wait(StartPause - 2);
        Assert.NotEqual("TakeFruit", hog.Model());
        play.WaitUntil(() => hog.Model() == "TakeFruit");
        var peach = play.Find("VelvetPeach");
        var beside = float.NaN;
        play.WaitUntil(() =>
        {
            // The walk is dropped on arrival, as the pause before the take begins.
            if (
                float.IsNaN(beside)
                && hog.Behaviour().GetCurModel() is AutomaticsDynamicObjectPointPlacementModel walk
                && walk.GetPath() is null
            )
                beside = MathF.Abs(hog.Position.X - peach.Position.X);
            return peach.IsUnder(hog);
        });
        Assert.InRange(beside, 0.25f, 0.35f);

        play.WaitUntil(() => hog.Model() == "HomeIdle", seconds: 20);
        Assert.True(hog.IsUnder(play.Find("Mound/Track/Inside")));
        Assert.True(peach.IsUnder(hog));

        play.Restart();
        hog = play.Find("Hedgehog");
        Assert.Equal("HomeIdle", hog.Model());
        Assert.True(hog.IsUnder(play.Find("Mound/Track/Inside")));
        Assert.True(play.Find("VelvetPeach").IsUnder(hog));
    }

    [Fact]
    public void Full_it_hops_home_and_out_along_its_track_and_a_fruit_taken_off_its_back_is_left_alone_for_the_pause()
    {
        using var play = OnTheLawn("Hedgehog: [3, -3.6], VelvetPeach: [6, -3.6], DuskyPlum: [-7, -3.6]");
        var hog = play.Find("Hedgehog");
        var hops = new List<string>();
        play.Stepped += WatchTheHops;
        play.WaitUntil(() => hops.Count == 4 && hog.Model() != "HomeOut", seconds: 45);
        play.Stepped -= WatchTheHops;
        // A hop is made under the point it goes to: in to the doorway and inside, out to the doorway and the grass.
        Assert.Equal(["Doorway", "Inside", "Doorway", "Outside"], hops);
        Assert.True(play.Find("VelvetPeach").IsUnder(hog));

        play.Drag(play.Find("VelvetPeach"), (6, -4.2f));
        var released = play.Find<HogBehaviourModel>("Hedgehog").GetReleaseTime();
        Assert.False(play.Find("VelvetPeach").IsUnder(hog));
        play.WaitUntil(() => hog.Model() == "TakeFruit", seconds: 20);
        Assert.True(Time.Now - released >= HogBehaviourModel.ReleasePause);

        void WatchTheHops()
        {
            if (
                hog.Parent?.Name is "Outside" or "Doorway" or "Inside"
                && (hops.Count == 0 || hops[^1] != hog.Parent.Name)
            )
                hops.Add(hog.Parent.Name);
        }
    }

    /// <summary>Its fruit taken off its back as it hops in, it goes on in: it does not stop in the doorway.</summary>
    [Fact]
    public void A_fruit_taken_off_its_back_on_its_way_in_leaves_it_going_in_to_rest_and_there_after_a_restart()
    {
        using var play = OnTheLawn("Hedgehog: [3, -3.6], VelvetPeach: [6, -3.6], DuskyPlum: [-7, -3.6]");
        var hog = play.Find("Hedgehog");
        play.WaitUntil(() => hog.Model() == "Home" && hog.Parent?.Name == "Doorway", seconds: 40);
        play.Drag(play.Find("VelvetPeach"), (6, -4.2f));
        Assert.False(play.Find("VelvetPeach").IsUnder(hog));

        play.WaitUntil(() => hog.Model() == "HomeIdle", seconds: 3);
        Assert.True(hog.IsUnder(play.Find("Mound/Track/Inside")));
        play.Restart();
        hog = play.Find("Hedgehog");
        Assert.Equal("HomeIdle", hog.Model());
        Assert.True(hog.IsUnder(play.Find("Mound/Track/Inside")));
    }

    [Fact]
    public void Left_mid_hop_on_its_way_in_it_is_found_resting_inside_and_mid_hop_on_its_way_out_on_the_grass()
    {
        using var play = OnTheLawn("Hedgehog: [3, -3.6], VelvetPeach: [6, -3.6], DuskyPlum: [-7, -3.6]");
        var hog = play.Find("Hedgehog");
        play.WaitUntil(() => hog.Model() == "Home" && hog.Parent?.Name == "Inside", seconds: 40);
        play.Restart();
        hog = play.Find("Hedgehog");
        Assert.Equal("HomeIdle", hog.Model());
        Assert.True(hog.IsUnder(play.Find("Mound/Track/Inside")));
        Assert.Equal(Vector3.One, hog.LocalScale);

        play.WaitUntil(() => hog.Model() == "HomeOut" && hog.Parent?.Name == "Outside", seconds: 10);
        play.Restart();
        hog = play.Find("Hedgehog");
        Assert.NotEqual("HomeOut", hog.Model());
        Assert.False(hog.IsUnder(play.Find("Mound")));
    }

    [Fact]
    public void Set_down_on_its_mound_it_goes_in_to_rest_facing_out_and_is_still_there_after_a_restart()
    {
        using var play = OnTheLawn("Hedgehog: [4, -3.6]");
        play.Drag("Hedgehog", (0, -2.2f));
        play.Wait(1);
        var hog = play.Find("Hedgehog");
        Assert.Equal("HomeIdle", hog.Model());
        Assert.True(hog.IsUnder(play.Find("Mound/Track/Inside")));
        Assert.True(hog.Require<FlipObjectDragger>().GetFlip());

        play.Restart();
        Assert.Equal("HomeIdle", play.Find("Hedgehog").Model());
        Assert.True(play.Find("Hedgehog").IsUnder(play.Find("Mound/Track/Inside")));
    }

    [Fact]
    public void Its_sidestep_onto_the_walks_at_the_start_of_a_walk_does_not_turn_it_round()
    {
        // In the gap between the two walks, the nearest point of them lies a short step behind it.
        using var play = OnTheLawn("Hedgehog: [-0.04, -3.6], VelvetPeach: [-7, -3.6]");
        var hog = play.Find("Hedgehog");
        var facing = hog.Get<FlipObjectDragger>()!;
        facing.SetFlip(true);
        play.Drag("VelvetPeach", (4, -3.6f));

        play.WaitUntil(
            () =>
            {
                Assert.True(facing.GetFlip());
                return hog.Model() == "TakeFruit" && hog.Position.X > 1;
            },
            seconds: StartPause + 5
        );
    }

    [Fact]
    public void Far_off_the_walks_it_turns_the_way_it_goes_to_them()
    {
        // The west walk ends two steps short of the lawn's west end, where the hedgehog stands looking away.
        var lawn = Lawn.Replace(
            "West: {at: [-6, -3.8], BoxCollider: {size: [11.8, 2.4]}",
            "West: {at: [-4, -3.8], BoxCollider: {size: [7.8, 2.4]}"
        );
        using var play = Playthrough.InLocation(lawn, "things: [Hedgehog: [-10, -3.6], VelvetPeach: [-7, -3.6]]");
        var hog = play.Find("Hedgehog");
        var facing = hog.Get<FlipObjectDragger>()!;
        facing.SetFlip(false);
        play.Drag("VelvetPeach", (-4, -3.6f));

        play.WaitUntil(() => hog.Model() == "TakeFruit" && hog.Position.X > -9.5f, seconds: StartPause + 5);
        Assert.True(hog.Position.X < -8.5f);
        Assert.True(facing.GetFlip());
    }

    /// <summary>
    /// Each load is held by the save ledger to the hedgehog the save before it saw: its turn, its facing and its walk,
    /// which must lead to the same side of the fruit.
    /// </summary>
    [Fact]
    public void Saved_again_and_again_on_its_way_to_a_fruit_each_load_shows_it_as_it_was_saved()
    {
        using var play = OnTheLawnSaved("Hedgehog: [5, -3.6], VelvetPeach: [-7, -3.6]");
        play.Drag("VelvetPeach", (8, -3.6f));
        play.Wait(StartPause - 1);
        // Knocked askew just before it sets off, it is first saved while its walk still stands it up.
        play.Find("Hedgehog").LocalEulerAngles = new Vector3(0, 0, 30);
        play.WaitUntil(() => play.Find("Hedgehog").Model() == "TakeFruit");

        // Saved up to its arrival; the walk is dropped there, as the pause before the take begins.
        for (var saved = 0; Walk() is { } walk && walk.GetPath() is not null; saved++)
        {
            Assert.True(saved < 40, "The hedgehog never got to the fruit.");
            var end = walk.GetPath()!.Positions[^1];
            play.Restart();
            Assert.Equal(end.X, Walk()!.GetPath()!.Positions[^1].X, 0.01f);
            play.Wait(0.15f);
        }
        play.WaitUntil(() => play.Find("VelvetPeach").IsUnder(play.Find("Hedgehog")));

        AutomaticsDynamicObjectPointPlacementModel? Walk() =>
            play.Find("Hedgehog").Behaviour().GetCurModel() as AutomaticsDynamicObjectPointPlacementModel;
    }

    /// <summary>
    /// Saved halfway over a wide gap between two walks, nearer the walk behind it, it is taken up again after the load
    /// from that walk's edge: the save faces it the way that walk sets off, so that the load shows it as it was saved.
    /// </summary>
    [Fact]
    public void Saved_crossing_a_gap_between_walks_it_faces_after_the_load_as_it_was_saved()
    {
        var gapped = GardenLawn.With(
            "Mound: {extends: Gardens/_HedgehogHome, stand: [0, -2.7]}",
            GardenLawn.Walks(west: (-7, 11.8f), east: (18.5f, 35.8f), left: -14, right: 37)
        );
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.InLocation(
            gapped,
            "things: [Hedgehog: [-5, -3.6], VelvetPeach: [-7, -3.6]]",
            new RunOptions { Files = saves }
        );
        play.Stepped += saves.CompareOnArrival;
        play.Drag("VelvetPeach", (5, -3.6f));
        var hog = play.Find("Hedgehog");
        play.WaitUntil(() => hog.Model() == "TakeFruit" && hog.Position.X > -0.5f, seconds: StartPause + 10);
        Assert.True(hog.Position.X < -0.3f, $"past the middle of the gap at {hog.Position.X}");

        play.Restart();
        play.Step(2);
        Assert.Equal("TakeFruit", play.Find("Hedgehog").Model());
    }

    /// <summary>
    /// On a steep way down the lawn the quick frames of a busy place move it too little sideways to turn it, and a save
    /// made then foresees no turn; the load plays the slow frames of a resting place, whose longer steps would turn it
    /// before the place shows.
    /// </summary>
    [Fact]
    public void Saved_between_quick_frames_on_a_steep_walk_it_shows_after_the_load_facing_as_it_was_saved()
    {
        using var play = OnTheLawnSaved("Hedgehog: [3, -2.7], VelvetPeach: [-7, -3.6]");
        play.Drag("VelvetPeach", (3.5f, -4.9f));
        var hog = play.Find("Hedgehog");
        play.WaitUntil(() => hog.Model() == "TakeFruit", seconds: StartPause + 5);
        var facing = hog.Require<FlipObjectDragger>();
        facing.SetFlip(false);
        play.Step(20, seconds: 1 / 120f);
        Assert.False(facing.GetFlip(), "the quick frames turned it");
        var saved = hog.Position;

        play.Restart();
        hog = play.Find("Hedgehog");
        Assert.Equal("TakeFruit", hog.Model());
        Assert.True(hog.Position.X > saved.X, $"the load walked it nowhere: {saved} to {hog.Position}");
        Assert.False(hog.Require<FlipObjectDragger>().GetFlip());

        // Once the place is in play it turns the way it goes.
        play.Wait(0.5f);
        Assert.True(hog.Require<FlipObjectDragger>().GetFlip());
    }

    [Fact]
    public void Saved_on_its_way_to_a_fruit_it_goes_on_for_that_fruit_though_another_now_lies_nearer()
    {
        using var play = OnTheLawn("Hedgehog: [5, -3.6], VelvetPeach: [-7, -3.6], DuskyPlum: [-6, -3.6]");
        var hog = play.Find("Hedgehog");
        play.Drag("VelvetPeach", (8, -3.6f));
        play.WaitUntil(() => hog.Model() == "TakeFruit", seconds: StartPause + 5);
        play.Drag("DuskyPlum", (hog.Position.X - 0.6f, -3.8f));
        Assert.Equal("TakeFruit", hog.Model());

        play.Restart();
        hog = play.Find("Hedgehog");
        play.WaitUntil(() => hog.GetAllInChildren<FoodParameters>().Count > 0, seconds: 10);
        Assert.True(play.Find("VelvetPeach").IsUnder(hog));
    }

    /// <summary>
    /// Its fruit taken off its back as it sits on the orchard seat, it rests there in the pause, for it decides only
    /// when a change comes. A visit elsewhere later in the same run must bring it back resting: the pause begins
    /// afresh with the place, as at a start, rather than being over at once.
    /// </summary>
    [Fact]
    public void Resting_on_the_orchard_seat_with_fruit_in_sight_it_still_rests_there_after_a_visit_elsewhere()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 38, new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        var (hog, seat) = (play.Find("Hedgehog"), play.Find("OrchardSeat"));
        play.Drag(hog, seat);
        play.Wait(1);
        Assert.True(hog.IsUnder(seat));
        // As it would take a fruit itself.
        var fruit = play.Find("DuskyPlum");
        hog.Require<HogSnapperHolder>().Snap(fruit.Require<Snapper>());
        play.Wait(1);
        play.Drag(fruit, hog.Position.XY() + new Vector2(-1.5f, -0.8f));
        play.Wait(StartPause);
        Assert.Equal("IdleGroundAlt", hog.Model());
        Assert.True(hog.IsUnder(seat));

        play.Enter("BunnyGardensProject", floor: 1, x: 38);
        Assert.Equal("IdleGroundAlt", play.Find("Hedgehog").Model());
        Assert.True(play.Find("Hedgehog").IsUnder(play.Find("OrchardSeat")));
        Assert.True(play.Find<HogBehaviourModel>("Hedgehog").IsFoodReleasedNow());
    }

    [Fact]
    public void One_fruit_between_two_hedgehogs_is_fetched_by_one_of_them()
    {
        using var play = OnTheLawn("Hedgehog: [2, -3.6], Hedgehog: [8, -3.6], VelvetPeach: [-7, -3.6]");
        var hogs = play.FindAll("Hedgehog");
        play.Drag("VelvetPeach", (5, -3.6f));
        var both = false;
        play.Stepped += WatchThem;
        play.WaitUntil(() => hogs.Any(hog => play.Find("VelvetPeach").IsUnder(hog)));
        play.Stepped -= WatchThem;
        Assert.False(both);
        Assert.Single(hogs, hog => play.Find("VelvetPeach").IsUnder(hog));

        void WatchThem() => both |= hogs.All(hog => hog.Model() == "TakeFruit");
    }

    [Fact]
    public void In_the_orchard_it_is_carried_into_the_tray_where_it_keeps_still_and_stays_after_a_restart()
    {
        using var play = Playthrough.In("BunnyGardensProject", floor: 1, x: 38);
        play.Wait(2);
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Drag(play.Find("Hedgehog"), to: Spot.View(0.5f, 0.15f));
        play.Wait(1.5f);
        Assert.Equal("Selector", play.Find("Hedgehog").Model());
        Assert.Equal("IdleStatic", play.Find<BeeAnimator>("Hedgehog").GetLastAnimation());

        play.Restart();
        Assert.True(play.Find("Hedgehog").IsUnder(play.Find("GardensTab")));
        Assert.Equal("IdleStatic", play.Find<BeeAnimator>("Hedgehog").GetLastAnimation());

        // Below its home's floor, the fruit of the lawns above is not for it: it rests where it is set down.
        play.Enter("BunnyGardensProject", floor: 0, x: 38);
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Drag(play.Find("Hedgehog"), to: Spot.View(0.5f, 0.55f));
        play.Tap("TrayButton");
        play.Wait(HogBehaviourModel.ReleasePause + 3);
        var resting = play.Find("Hedgehog").Model();
        Assert.Contains(resting, (string[])["IdleGround", "IdleGroundAlt"]);
        Assert.True(play.Find("Hedgehog").Position.Y < 5);

        // Its home's floor stands hidden now, but not while a save is loaded: it must rest the same way after that.
        play.Restart();
        Assert.Equal(resting, play.Find("Hedgehog").Model());
    }

    [Theory]
    [InlineData("VelvetPeach%gardens_1", true)]
    [InlineData("Apple", true)]
    [InlineData("Garden_Nuts1%gardens_2", false)]
    [InlineData("Garden_Pinecone", false)]
    [InlineData("StoneWorm_Red%x_3", false)]
    public void It_takes_any_food_but_nuts_pine_cones_and_worms(string name, bool liked)
    {
        using var play = Playthrough.Of("children: {Hedgehog: {HogBehaviourModel: }}");
        var food = new Node(name).Add<FoodParameters>();
        Assert.Equal(liked, play.Find<HogBehaviourModel>("Hedgehog").FoodTest(food));
    }

    [Theory]
    [InlineData(10, -4, true)]
    [InlineData(2, -8, true)]
    [InlineData(10, -5, false)]
    [InlineData(int.MaxValue, 1, false)]
    public void A_walker_refreshes_its_bodies_on_one_frame_in_six_negative_sums_included(
        int frame,
        int hash,
        bool due
    ) => Assert.Equal(due, AutomaticsMovePlacementModel.IsBodiesFrame(frame, hash));
}
