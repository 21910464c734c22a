using System.Globalization;
using Lumo.Animals;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>
/// The farm's flock across a save: each load must give back the very chicks that were saved, which the save ledger
/// checks in the first frame that the place stands whole, and they go on as they would have.
/// </summary>
public sealed class FlockSaveTests
{
    private static (Playthrough Play, SaveLedger Saves) AtTheFarm()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        var play = Playthrough.In("VikingsProject", floor: 0, x: 12, new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        return (play, saves);
    }

    /// <summary>
    /// Sent to the hen from the far end of the yard and saved so many frames later: before it has chosen its spot
    /// (frame 0), or on its way there.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_chick_saved_before_or_on_its_way_to_its_spot_by_the_hen_goes_on_to_that_spot_after_the_load(
        int frames
    )
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        play.Wait(2);
        var chick = play.FindAll("Chick")[0];
        var far = new Vector3(play.Find("Hen").Position.X + 8, -3.9f, chick.Position.Z);
        chick.Require<DynamicPosition>().SetGamePosition(far);
        chick.Behaviour().CreatePlacementModel("MasterIdle");
        play.Step(frames);

        play.Restart();
        chick = play.Find(chick.Name);
        var spot = Walk(chick).GetDestination();
        Assert.NotNull(spot);
        // Still on its way, not put at its spot by the save.
        Assert.True(Vector2.Distance(chick.Position.XY(), spot.Value) > 1);

        play.Wait(6);
        Assert.Equal("MasterIdle", chick.Model());
        Assert.Equal(spot, Walk(chick).GetDestination());
        Assert.True(Vector2.Distance(chick.Position.XY(), spot.Value) < 0.01f);
    }

    /// <summary>
    /// A chick put down on the floor above, where the view is, runs back down to its hen: it goes with the yard's floor
    /// as it comes, so a save keeps it under the floor it stands on, as the load puts it.
    /// </summary>
    [Fact]
    public void A_chick_that_runs_down_from_the_floor_above_to_its_hen_is_saved_with_the_yard()
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        play.Wait(2);
        play.Enter("VikingsProject", floor: 1, x: 12);
        play.Wait(1);
        var chick = play.FindAll("Chick", includeInactive: true)[0];
        chick.Require<DynamicPosition>().SetGamePosition(new Vector3(8, 8, chick.Position.Z));
        chick.Behaviour().CreatePlacementModel("PostDrag");
        play.Wait(3);
        Assert.Same(play.Find("World/Floor1/Things"), chick.Parent);

        chick.Behaviour().CreatePlacementModel("MasterIdle");
        play.WaitUntil(() => chick.Position.Y < 6, seconds: 10);
        Assert.Same(play.Find("World/Floor0/Things"), chick.Parent);
        play.Restart();
        Assert.Same(play.Find("World/Floor0/Things"), play.Find(chick.Name).Parent);
    }

    [Fact]
    public void Seeds_a_save_leaves_lying_are_shared_out_before_it_and_pecked_up_after_the_load_one_chick_to_a_seed()
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        play.Wait(2);
        play.Press("FarmSeedSack");
        play.Move((13, -1), seconds: 0.6f);
        play.Release();
        play.Step();

        play.Restart();
        var chicks = play.FindAll("Chick");
        Assert.All(chicks, chick => Assert.Equal("TakeSeed", chick.Model()));
        var going = chicks.Select(chick => Walk(chick)).Cast<VikingsChickenChildTakeSeedPlacementModel>();
        Assert.Equal(3, going.Select(model => model.GetSeed()?.Node).OfType<Node>().Distinct().Count());
        Assert.Equal(5, play.FindAll("Seed").Count);

        play.WaitUntil(() => play.FindAll("Seed").Count == 0, seconds: 30);
    }

    /// <summary>
    /// A chick taken up on its way to a seed gives it up: else the seed lies kept for a chick that is no longer going for
    /// it, which no other chick may take, until a load, which keeps no such claim, sends another for it.
    /// </summary>
    [Fact]
    public void A_chick_taken_up_on_its_way_to_a_seed_leaves_it_free_for_the_others()
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        play.Wait(2);
        play.Press("FarmSeedSack");
        play.Move((13, -1), seconds: 0.6f);
        play.Release();
        Node? chick = null;
        play.WaitUntil(() =>
            (
                chick = play.FindAll("Chick")
                    .FirstOrDefault(each => Walk(each) is VikingsChickenChildTakeSeedPlacementModel)
            )
                is not null
        );
        var taken = chick!;
        // Clear of the hen it started beside.
        play.Wait(1);
        play.Press(taken);
        play.Move((taken.Position.X, taken.Position.Y + 0.3f), seconds: 0.2f);
        Assert.Equal("InputDown", taken.Model());
        Assert.False(FoodHub.Instance!.IsFoodReserveValid(taken.Behaviour()));
        play.Release();
        play.Wait(1);
        play.Restart();
    }

    /// <summary>
    /// A bag cannot rest in the tray, so the tray must not count it as its own while it falls back into the yard: else a
    /// save lists it in the tray, and the load finds it in neither the tray nor the yard.
    /// </summary>
    [Fact]
    public void A_bag_let_go_over_the_open_tray_falls_and_bursts_in_the_yard_and_a_save_meanwhile_keeps_its_seeds()
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        play.Tap("TrayButton");
        play.Wait(1.2f);
        var row = CharacterSelection.Instance.GetGUIObjects().ConvertAll(thing => thing.Node);
        play.Press("FarmSeedSack");
        play.Move(Spot.View(0.5f, 0.09f), seconds: 0.6f);
        Assert.Equal(row, CharacterSelection.Instance.GetGUIObjects().ConvertAll(thing => thing.Node));
        play.Release();
        play.Step();
        Assert.Equal("PostDrag", play.Find("SeedBag").Model());

        play.Restart();

        Assert.Empty(play.FindAll("SeedBag", includeInactive: true));
        Assert.Equal(5, play.FindAll("Seed").Count);
    }

    [Fact]
    public void A_chick_saved_on_its_way_home_goes_on_indoors_and_one_saved_indoors_stays_there()
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        // The hen is carried to the middle of the farm first, so that all three are still on their way when she calls.
        play.Drag("Hen", to: (8.7f, -3.5f));
        play.Wait(2);
        var hen = play.Find("Hen");
        hen.Behaviour().CreatePlacementModel("");
        var chicks = play.FindAll("Chick");
        play.WaitUntil(() => chicks.All(chick => chick.Model() == "Home"));
        play.Step(10);

        play.Restart();
        chicks = play.FindAll("Chick");
        Assert.All(chicks, chick => Assert.Equal(Vector3.One, chick.LocalScale));
        play.WaitUntil(() => chicks.All(chick => chick.LocalScale == Vector3.Zero), seconds: 20);

        play.Restart();
        play.Wait(1);
        Assert.All(play.FindAll("Chick"), chick => Assert.Equal(Vector3.Zero, chick.LocalScale));
    }

    /// <summary>
    /// A chick's saved state as a damaged file or an older game may hold it, taken up far from the hen: it still runs
    /// to her and stands by her, and is not left pecking or waiting for good.
    /// </summary>
    [Theory]
    [InlineData("MasterIdle", "NaN 1|")]
    [InlineData("TakeSeed", "|0|0|1e30|0;{0} {1}")]
    [InlineData("TakeSeed", "|0|NaN|NaN|0;{0} {1}")]
    [InlineData("TakeSeed", "|0|0|0|")]
    public void A_chick_loaded_with_a_damaged_state_still_goes_to_the_hen(string key, string state)
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        play.Wait(2);
        var hen = play.Find("Hen");
        var chick = play.FindAll("Chick")[0];
        var far = new Vector3(hen.Position.X + 8, -3.9f, chick.Position.Z);
        chick.Require<DynamicPosition>().SetGamePosition(far);
        chick.Behaviour().CreatePlacementModel(key);
        chick.Behaviour().GetCurModel()!.ApplyState(string.Format(CultureInfo.InvariantCulture, state, far.X, far.Y));

        play.WaitUntil(
            () => chick.Model() == "MasterIdle" && MathF.Abs(chick.Position.X - hen.Position.X) <= 2.1f,
            seconds: 12
        );
    }

    /// <summary>The hen set down here and there in the yard, her chicks running round her to their spots.</summary>
    [Fact]
    public void A_chick_further_back_than_the_hen_is_drawn_behind_her_and_one_nearer_in_front_all_the_way_round()
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        play.Wait(2);
        var hen = play.Find("Hen");
        var chicks = play.FindAll("Chick");
        var wrong = new List<string>();
        play.Stepped += Watch;
        foreach (var (x, y) in new[] { (12f, -3.3f), (8.5f, -4.2f), (14.5f, -3.6f) })
        {
            hen.Require<DynamicPosition>().SetGamePosition(new Vector3(x, y, hen.Position.Z));
            hen.Behaviour().CreatePlacementModel("PostDrag");
            play.WaitForModel(hen, "IdleGround");
            play.WaitUntil(() => chicks.All(AtItsSpot), seconds: 10);
        }
        play.Stepped -= Watch;
        Assert.Empty(wrong);

        void Watch()
        {
            var h = hen.Position;
            foreach (var c in chicks.Select(chick => chick.Position))
            {
                if (MathF.Abs(c.X - h.X) < 1 && MathF.Abs(c.Y - h.Y) > 0.05f && c.Y > h.Y != c.Z > h.Z)
                    wrong.Add($"{c} against {h}");
            }
        }
    }

    private static bool AtItsSpot(Node chick) =>
        Walk(chick).GetDestination() is { } end && Vector2.Distance(chick.Position.XY(), end) < 0.01f;

    /// <summary>
    /// The yard's edge runs along the top of the ground there, so a hen set down on it may stand a hair outside, which a
    /// save rounds onto the edge itself: her chicks must be on the same side of it after the load, not go in before the
    /// save and come out after it.
    /// </summary>
    [Fact]
    public void A_hen_set_down_a_hair_outside_the_yard_keeps_her_chicks_as_they_were_across_a_save()
    {
        var (play, _) = AtTheFarm();
        using var _play = play;
        var hen = play.Find("Hen");
        var edge = play.Find("FarmYard/Yard").Position.Y - 2.5f;
        hen.Require<DynamicPosition>().SetGamePosition(hen.Position with { Y = MathF.BitIncrement(edge) });
        hen.Behaviour().CreatePlacementModel("IdleGround");
        play.Wait(20);
        var settled = Flock(play);

        play.Restart();
        play.Wait(1);

        Assert.Equal(settled, Flock(play));

        static List<(string?, Vector3)> Flock(Playthrough play) =>
            play.FindAll("Chick")
                .OrderBy(chick => chick.Name)
                .Select(chick => (chick.Model(), chick.LocalScale))
                .ToList();
    }

    private static VikingsChickenChildAutoPlacementModel Walk(Node chick) =>
        Assert.IsAssignableFrom<VikingsChickenChildAutoPlacementModel>(chick.Behaviour().GetCurModel());
}
