using Lumo.Animals;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GardenChickTests : IDisposable
{
    private readonly SaveLedger m_Saves = new(new MemoryFileStore());
    private readonly Playthrough m_Play;

    /// <summary>Each restart is held to what the soak asks of one: nothing lost, doubled or changed by it.</summary>
    public GardenChickTests()
    {
        m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: 24, new RunOptions { Files = m_Saves });
        m_Play.Stepped += m_Saves.CompareOnArrival;
    }

    public void Dispose() => m_Play.Dispose();

    private Node Owlet => m_Play.Find("Owlet%gardens-chicks_1");

    private Node Owl => m_Play.Find("Owl%gardens-oak_1");

    private static GroundPath Path => GroundPath.Instance!;

    private static void AssertNear(Node chick, Vector2 bird, float reach) =>
        Assert.True(
            Vector2.Distance(chick.Position.XY(), bird) < reach,
            $"{chick.Name} is at {chick.Position}, {bird} is its bird."
        );

    // A chick still dropping to its meal holds the fall's lock. Finished at once, as a floor change lets go of
    // everything, the meal asked for the chick's next choice, was refused by that lock, and finished itself again until
    // the stack ran out.
    [Fact]
    public void A_meal_finished_at_once_while_the_chick_still_drops_to_it_is_over()
    {
        var chick = m_Play.Find("ParrotChick%gardens-chicks_1");
        chick.Behaviour().CreatePlacementModel("EatFood");
        m_Play.Wait(0.05f);
        Assert.Equal("EatFood", chick.Model());

        chick.Behaviour().InstantFinalization();
        Assert.NotEqual("EatFood", chick.Model());
    }

    [Fact]
    public void Chicks_fly_round_their_bird_while_it_is_held_and_land_beside_it_when_it_is_set_down()
    {
        Assert.Equal("HomeIdle", Owlet.Model());
        m_Play.Press(Owl);
        m_Play.Move((24f, 14f), 0.6f);
        m_Play.Wait(2.5f);
        Assert.Equal("FollowMasterFly", Owlet.Model());
        AssertNear(Owlet, new Vector2(24, 14), 3.5f);

        m_Play.Move((21.3f, 7.5f), 0.8f);
        m_Play.Wait(0.4f);
        m_Play.Release();
        m_Play.WaitUntil(() => Owlet.Model() == "FollowMasterGround");
        var owl = Owl.Position.XY();

        // Saved on its way down it is found landed beside its bird, as one that got there.
        m_Play.Restart();
        Assert.Equal("IdleGround", Owlet.Model());
        AssertNear(Owlet, owl, 2.2f);
        m_Play.Wait(2);
        Assert.Equal("IdleGround", Owlet.Model());
    }

    [Fact]
    public void A_chick_keeps_round_the_place_its_bird_was_for_half_a_second_after_it_is_gone()
    {
        Path.SetDragPosition(true, VikingsChickenType.Owl, new Vector2(24, 13));
        Owlet.Behaviour().CreatePlacementModel("PostDrag");
        Assert.Equal("FollowMasterFly", Owlet.Model());

        Path.SetDragPosition(false, VikingsChickenType.Owl, Vector2.Zero);
        m_Play.Wait(0.4f);
        Assert.Equal("FollowMasterFly", Owlet.Model());
        // Back in time: the count starts afresh when it goes again.
        Path.SetDragPosition(true, VikingsChickenType.Owl, new Vector2(24, 13));
        m_Play.Wait(0.2f);
        Path.SetDragPosition(false, VikingsChickenType.Owl, Vector2.Zero);
        m_Play.Wait(0.4f);
        Assert.Equal("FollowMasterFly", Owlet.Model());
        m_Play.Wait(0.3f);
        Assert.NotEqual("FollowMasterFly", Owlet.Model());
    }

    [Fact]
    public void A_chick_saved_on_its_way_home_is_found_on_its_seat_there()
    {
        var seat = Owlet.Parent;
        m_Play.Drag(Owlet, (16f, 12.5f));
        m_Play.Wait(0.3f);
        Assert.Equal("Home", Owlet.Model());

        m_Play.Restart();
        Assert.Equal("HomeIdle", Owlet.Model());
        Assert.Equal(seat?.Name, Owlet.Parent?.Name);
        Assert.True(Owlet.LocalPosition.XY().Length() < 0.01f, $"The owlet sits at {Owlet.LocalPosition} on its seat.");
    }

    [Theory]
    [InlineData("OakHollow", "Owlet")]
    [InlineData("OakBoughNest", "ParrotChick")]
    [InlineData("PheasantNest", "PheasantChick")]
    public void Chicks_of_a_brood_sit_apart_at_home_each_on_the_seat_of_its_number(string nest, string chick)
    {
        var home = m_Play.Find<ComplexBirdHome>(nest);
        var brood = new[] { chick, chick + "2" }.Select(name => m_Play.Find(name + "%gardens-chicks_1")).ToList();
        Assert.Equal(
            brood.Select(c => home.GetTrack(c.Require<ComplexBirdSlaveBehaviourModel>().GetIndex())[^1]),
            brood.Select(c => c.Parent)
        );
        Assert.NotEqual(brood[0].Parent, brood[1].Parent);
    }

    [Fact]
    public void A_chick_saved_while_it_settles_into_its_home_comes_back_on_its_seat()
    {
        var seat = Owlet.Parent!.Path;
        Owlet.LocalPosition = new Vector3(-0.8f, -4, 0);
        Owlet.Behaviour().CreatePlacementModel("HomeIdle");

        m_Play.Restart();
        Assert.Equal(seat, Owlet.Parent!.Path);
        Assert.True(Owlet.LocalPosition.XY().Length() < 0.01f, $"The owlet sits at {Owlet.LocalPosition} in its seat.");
    }

    /// <summary>Each kind of chick that finds food, the stone its food waits under if any, and the food's names.</summary>
    public static TheoryData<string, string?, string[]> Meals =>
        new()
        {
            { "PheasantChick", "OakStone", ["StoneWorm2"] },
            { "ParrotChick", null, ["Garden_Nuts1", "Garden_Nuts2"] },
        };

    /// <summary>The parrot's nuts lie on the lawn from the start; the pheasant's worms wait under the stone in its grass.</summary>
    private void Uncover(string? stone)
    {
        if (stone is null)
            return;
        m_Play.Wait(10.5f);
        m_Play.Tap(stone);
    }

    /// <summary>How many of these foods lie about, not counting one that is being eaten or crawling off.</summary>
    private int Lying(string[] foods) =>
        foods.Sum(food => m_Play.FindAll(food).Count(node => node.Behaviour().GetCurModelType() != "ShrinkDestroy"));

    [Theory]
    [MemberData(nameof(Meals))]
    public void A_chick_fetches_the_food_of_its_kind_eats_it_and_it_stays_eaten(
        string chickName,
        string? stone,
        string[] foods
    )
    {
        Uncover(stone);
        var chick = m_Play.Find(chickName + "%gardens-chicks_1");
        var before = Lying(foods);
        Assert.True(before > 0, $"No {string.Join(" or ", foods)} lies about.");
        m_Play.WaitUntil(() => chick.Model() == "EatFood", 10);
        m_Play.WaitUntil(() => Lying(foods) < before, 10);
        // Its brood mate may be at a meal too: what is eaten is eaten once both sit at home again.
        var mate = m_Play.Find(chickName + "2%gardens-chicks_1");
        m_Play.WaitUntil(() => chick.Model() == "HomeIdle" && mate.Model() == "HomeIdle", 15);
        var left = Lying(foods);

        m_Play.Restart();
        Assert.Equal(left, Lying(foods));
        Assert.Equal("HomeIdle", m_Play.Find(chickName + "%gardens-chicks_1").Model());
    }

    // The orchard tit flies down to the oak stone's worms too. Never let go, it had no spot of its own: after its meal
    // it made for the world's middle, down over the floor below, and a load put it there.
    [Fact]
    public void A_tit_never_let_go_keeps_its_box_as_its_spot_and_its_floor_after_a_worm()
    {
        var tit = m_Play.Find("BlueTit%orchard_tits1");
        var box = tit.Position.XY();
        Uncover("OakStone");
        m_Play.WaitUntil(() => tit.Model() == "PostDragFly", 10);
        m_Play.Wait(3);

        var bird = tit.Require<NesterBirdBehaviourModel>();
        Assert.True(Vector2.Distance(bird.GetHomePosition(), box) < 0.01f, $"Its spot is {bird.GetHomePosition()}.");
        Assert.Equal(1, CameraControll.Instance.Floorer.GetFloorByPosition(tit.Position));
        m_Play.Restart();
        Assert.Equal("World/Floor1/Things", m_Play.Find("BlueTit%orchard_tits1").Parent!.Path);
    }

    // A following chick looks for food on one step in ten: food in its sight when the place was saved, before its
    // step came, was found in the first steps after the load, and the chick saved following its bird went for it.
    [Fact]
    public void A_chick_saved_following_its_bird_with_food_in_sight_has_made_its_choice_before_the_save()
    {
        var chick = m_Play.Find("ParrotChick%gardens-chicks_1");
        Path.SetDragPosition(true, VikingsChickenType.Parrot, chick.Position.XY());
        chick.Behaviour().CreatePlacementModel("FollowMasterFly");
        var nut = m_Play.FindAll("Garden_Nuts1").First();
        nut.Position = (chick.Position.XY() - new Vector2(0, 1)).WithZ(nut.Position.Z);
        var name = nut.Name;
        Assert.Equal("FollowMasterFly", chick.Model());

        m_Play.Restart();
        // It fetched the nut and ate it as the save was made.
        Assert.DoesNotContain(name, m_Play.FindAll("Garden_Nuts1").Select(node => node.Name));
    }

    // Sent to sit down to its meal as the save was made ready, the chick set its food shrinking after that food had
    // made ready already: the food was saved half eaten and lost by the load.
    [Theory]
    [MemberData(nameof(Meals))]
    public void A_chick_saved_on_its_way_to_its_food_has_eaten_it_when_the_place_is_back(
        string chickName,
        string? stone,
        string[] foods
    )
    {
        Uncover(stone);
        var names = new[] { chickName, chickName + "2" }.Select(name => name + "%gardens-chicks_1").ToList();
        List<string> Foods() => [.. foods.SelectMany(food => m_Play.FindAll(food)).Select(node => node.Name)];
        m_Play.WaitUntil(() => m_Play.Find(names[0]).Model() == "TakeFood", 10);
        // Its brood mate may be on its way to food too.
        var meals = names
            .Select(name => FoodHub.Instance!.FindFood(m_Play.Find(name).Behaviour(), 0, _ => false)?.Node.Name)
            .OfType<string>()
            .ToList();
        var all = Foods();
        Assert.True(
            meals.Count > 0 && meals.All(all.Contains),
            $"{string.Join(", ", meals)} of {string.Join(", ", all)}"
        );

        m_Play.Restart();
        Assert.Equal(all.Except(meals), Foods());
        Assert.All(names, name => Assert.Equal("HomeIdle", m_Play.Find(name).Model()));
    }
}
