/*
 * Plays the bees of the garden through whole scenes: a grown tulip offers its flowers, a bee flies
 * out, sips, carries the nectar home, and the honey runs into the jar. BeeTests grows the plant by
 * gestures and pours, then moves a bee along by creating its placement model by name and waiting
 * for the models that follow. BeeHiveTests works from the hive, holding it to send the bees out.
 * Restart loads the place again, so nodes needed afterwards are looked up by name once more.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BeeTests : IDisposable
{
    /// <summary>
    /// The amount of one pour: two leave the tulip without flowers for the bees, and the third
    /// makes it flower.
    /// </summary>
    private const int Drop = 150;
    /// <summary>
    /// The test framework creates the class anew for each test, so every test plays in its own
    /// garden, closed by Dispose.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: -8);

    public void Dispose() => m_Play.Dispose();

    private Node Hive => m_Play.Find("FlowersHive");

    private Node Jar => m_Play.Find("HoneyJar%gardens-flowers_1");

    /// <summary>
    /// Looked up on each use, so after a restart it gives the bee of the reloaded place, where a
    /// variable filled earlier need not.
    /// </summary>
    private Node Bee(int i) => m_Play.Find($"Bee%gardens-flowers_{i}");

    private static BeeBehaviourModel Behaviour(Node bee) => bee.Require<BeeBehaviourModel>();

    private FlowersRegistrator Flowers => RegisterManager.Find<FlowersRegistrator>()!;

    /// <summary>Sows a tulip in the first hole of the allotment and waters it until it has flowered.</summary>
    private Node GrowTulip(bool full = true)
    {
        var pack = m_Play.Find("SeedPack%gardens-allotment_1");
        var place = m_Play.Find("AllotmentPlaceA1");
        var start = pack.Position;
        m_Play.Press(start + new Vector3(0, 0.4f, 0));
        m_Play.Move((start.X, -2f), 0.4f);
        m_Play.Move(place.Position + new Vector3(0, 0.36f, 0), 0.4f);
        m_Play.Wait(0.6f);
        m_Play.Release();
        m_Play.Wait(1);
        // Throws if the seed was not taken by the hole, which ends the test here rather than at
        // some later assertion.
        var plant = place.Get<SnapperHolder>()!.GetAnySnappedSnapper()!.Node;
        var growing = plant.Get<GardenGrowingLC>()!;
        growing.Fill(95, LiquidContainer.WaterColor, null);
        for (var pour = 0; pour < (full ? 3 : 2); pour++)
            growing.ChangeLiquidLevel(Drop, null, null, LiquidContainer.WaterColor, false);
        m_Play.Wait(0.5f);
        return plant;
    }

    /// <summary>
    /// Reads what sits on the crown at the moment of the call, so a flower that has come off is no
    /// longer listed.
    /// </summary>
    private static List<Node> Blossoms(Node plant) =>
        [
            .. plant
                .Find("Plant/Crown")!
                .Get<GardenGrowSH>()!
                .GetSnappedSnappers()
                .OfType<Snapper>()
                .Select(flower => flower.Node),
        ];

    /// <summary>
    /// Climbs from the landing point to the flower that carries it, and throws when the point is on
    /// no flower.
    /// </summary>
    private static Node FlowerOf(Node point) => point.GetInParents<FlowerSnapper>()!.Node;

    [Fact]
    public void A_plants_flowers_are_for_the_bees_once_it_is_grown_until_it_is_pulled_up()
    {
        var plant = GrowTulip(full: false);
        Assert.False(Flowers.HasFreeFlowers());
        plant.Get<GardenGrowingLC>()!.ChangeLiquidLevel(Drop, null, null, LiquidContainer.WaterColor, false);
        m_Play.Wait(0.5f);
        var blossoms = Blossoms(plant);
        Assert.Equal(3, blossoms.Count);
        // Both sides are sorted because only the set of names matters, not the order of
        // registration.
        Assert.Equal(blossoms.Select(b => b.Name).Order(), Flowers.GetObjects().Keys.Order());
        // The registry is keyed by the flower's name and holds the point on which a bee lands, not
        // the flower itself.
        Assert.Equal(blossoms[1].Find("Art/BeePosition"), Flowers.GetObjectByKey(blossoms[1].Name));

        m_Play.Restart();
        Assert.Equal(blossoms.Select(b => b.Name).Order(), Flowers.GetObjects().Keys.Order());

        // Taken by its flowers, the plant comes out of the bed with them, or the flower in front comes off alone.
        plant = m_Play.Find(plant.Name);
        m_Play.Drag(plant.Position + new Vector3(0, 0.9f, 0), (-4, -1.5f));
        // The drag may take either the whole plant or one flower, and the holder the plant now
        // sits in tells which. Out of the seed place no flowers remain for the bees; still in it,
        // two of the three do.
        var pulled = plant.Get<Snapper>()!.GetSnapperHolder() is not SeedPlaceSnapperHolder;
        Assert.Equal(pulled ? 0 : 2, Flowers.GetObjects().Count);
        Assert.All(Flowers.GetObjects().Keys, name => Assert.Contains(name, Blossoms(plant).Select(b => b.Name)));
    }

    [Fact]
    public void A_bee_sips_on_a_grown_flower_takes_the_nectar_home_and_the_honey_fills_the_jar()
    {
        var plant = GrowTulip();
        var bee = Bee(1);
        Behaviour(bee).CreatePlacementModel("HomeOut");
        m_Play.WaitForModel(bee, "Flower");
        m_Play.WaitUntil(() => bee.Model() == "FlowerIdle", 20);
        // A sipping bee is a child of its landing point. The point is kept in a variable because
        // the bee's parent changes when it leaves, and the flower's visitor is checked after that.
        var point = bee.Parent!;
        Assert.Contains(FlowerOf(point), Blossoms(plant));
        Assert.Same(Behaviour(bee).GetCurModel(), Flowers.GetVisitor(point));
        // The flower dips under it, and the bee dips with the flower.
        var flower = FlowerOf(point).Require<GardenFlowerSwingAnim>();
        Assert.Equal(GardenFlowerSwingAnim.SwingClip, flower.GetLastAnimation());
        m_Play.Wait(0.2f);
        Assert.NotEqual(Quaternion.Identity, bee.Rotation);
        // The landing point turns with the flower's art, and the bee, as its child, turns along.
        Assert.Equal(flower.Node.Find("Art")!.Rotation, point.Rotation);

        m_Play.WaitUntil(() => bee.Model() == "Home", 6);
        Assert.Equal(BeeState.Half, Behaviour(bee).GetFlowerState());
        // Its flower is free again, unless another bee has come out for it.
        Assert.NotSame(Behaviour(bee), Flowers.GetVisitor(point)?.GetParent());
        m_Play.WaitUntil(() => bee.Model() == "HomeIdle", 30);
        Assert.Equal(Hive.Find("Seat"), bee.Parent);
        // The load is dropped on arrival, and that is what starts the honey running; the jar fills
        // only afterwards, hence the longer wait before it is measured.
        Assert.Equal(BeeState.Empty, Behaviour(bee).GetFlowerState());
        Assert.True(Hive.Require<BeeHome>().IsHoneyRunning());
        m_Play.Wait(0.4f);
        Assert.InRange(Hive.Find("Art/Honey")!.LocalScale.Y, 0.5f, 2);

        m_Play.Wait(4);
        Assert.InRange(Jar.Get<LiquidContainer>()!.GetLiquidFillRate(), 1, LiquidContainer.Full);
        Assert.False(Hive.Require<BeeHome>().IsHoneyRunning());
    }

    [Fact]
    public void A_flower_pulled_up_under_a_sipping_bee_sends_it_off()
    {
        var plant = GrowTulip();
        // The flower in front, which a finger there takes before the ones behind it.
        var flower = Blossoms(plant).MinBy(blossom => blossom.Position.Z)!;
        var bee = Bee(2);
        // Puts the bee straight onto the flower without the flight there. The parent is set first,
        // so that the sipping model starts with the bee already on its landing point.
        bee.SetParent(Flowers.GetObjectByKey(flower.Name));
        Behaviour(bee).CreatePlacementModel("FlowerIdle");
        m_Play.Wait(0.5f);
        Assert.Equal("FlowerIdle", bee.Model());

        // Taken below the bee: the flower comes off, or the whole plant out of its bed.
        m_Play.Press(flower.Position + new Vector3(0, 0.4f, 0));
        m_Play.Move(flower.Position + new Vector3(1, 2, 0), 0.3f);
        // Checked before the release: the bee leaves when the flower is pulled off, not when it is
        // let go.
        Assert.NotEqual("FlowerIdle", bee.Model());
        Assert.DoesNotContain(bee.Parent?.GetInParents<FlowerSnapper>()?.Node, Blossoms(plant));
        m_Play.Release();
        // Its sip counts as whole, and it takes the nectar home, mostly straight away.
        m_Play.Wait(0.5f);
        Assert.Contains(bee.Model(), new[] { "Home", "AroundHouse" });
        // Only about a second of sipping has passed, so a time of 2.5 can come only from the sip
        // being counted as whole.
        Assert.True(Behaviour(bee).GetFlowerTime() >= 2.5f);
    }

    [Fact]
    public void Resting_bees_stay_in_the_hive_after_a_restart_and_one_on_a_flower_takes_off()
    {
        GrowTulip();
        var bee = Bee(3);
        Behaviour(bee).CreatePlacementModel("HomeOut");
        m_Play.WaitUntil(() => bee.Model() == "Flower", 5);
        // Restarts while bee 3 is still in flight toward the flower and the other two rest.
        m_Play.Restart();

        foreach (var i in new[] { 1, 2 })
        {
            Assert.Equal("HomeIdle", Bee(i).Model());
            Assert.Equal(Hive.Find("Seat"), Bee(i).Parent);
        }
        // The flight was saved as landed on the flower, and it takes off as the place is back.
        Assert.Contains(Bee(3).Model(), new[] { "Flower", "AroundHouse", "Home" });
    }

    [Fact]
    public void A_bee_saved_on_its_way_out_of_the_hive_comes_back_where_it_was_and_slides_on()
    {
        var bee = Bee(1);
        Behaviour(bee).CreatePlacementModel("HomeOut");
        m_Play.Wait(0.15f);
        // The local position is relative to the hive's entrance, so it can be compared after the
        // restart only because the bee hangs under the entrance again, which is asserted first.
        var saved = bee.LocalPosition;
        // Rules out a bee that has not started yet, for which coming back at its starting point
        // would prove nothing.
        Assert.True(saved.Length() > 0.05f, "the bee is partway out");
        m_Play.Restart();

        Assert.Equal(Hive.Find("Entrance"), Bee(1).Parent);
        Assert.True(
            Vector3.Distance(saved, Bee(1).LocalPosition) < 0.06f,
            $"{saved} came back as {Bee(1).LocalPosition}"
        );
        // Coming back in the right place is not enough; the way out must also go on to its end.
        m_Play.WaitUntil(() => Bee(1).Model() != "HomeOut", 2);
    }
}

public sealed class BeeHiveTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 0, x: 24);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Counts the three bees of the hive that are at rest inside, finding them anew each time.
    /// </summary>
    private int Resting() =>
        Enumerable.Range(1, 3).Count(i => m_Play.Find($"Bee%gardens-flowers_{i}").Model() == "HomeIdle");

    // It took its hive's depth at once, far behind the bath, and was drawn behind the bath until it had risen past it.
    [Fact]
    public void A_bee_let_go_low_in_front_of_the_birdbath_flies_home_in_front_of_it()
    {
        // Holding the hive brings a bee out; whichever is no longer at rest is the one dragged to
        // the bath.
        m_Play.Hold("FlowersHive", seconds: 1.5f);
        var bee = m_Play.FindAll("Bee").First(bee => bee.Model() != "HomeIdle");
        var bath = m_Play.Find("FlowersBirdbath");
        m_Play.Press(bee);
        m_Play.Move((bath.Position.X, bath.Position.Y + 0.4f), seconds: 0.6f);
        m_Play.Wait(0.3f);
        m_Play.Release();

        for (var frame = 0; frame < 60; frame++)
        {
            m_Play.Step(1);
            // Depth matters only while the bee overlaps the bath, within 1.5 to either side and
            // below 1.5 above it. A smaller z is in front.
            if (MathF.Abs(bee.Position.X - bath.Position.X) < 1.5f && bee.Position.Y < bath.Position.Y + 1.5f)
                Assert.True(bee.Position.Z < bath.Position.Z, $"Frame {frame}: the bee at {bee.Position}");
        }
    }

    [Fact]
    public void Holding_the_hive_sends_the_bees_out_one_by_one_and_keeps_its_honey_back()
    {
        var home = m_Play.Find("FlowersHive").Require<BeeHome>();
        Assert.Equal(3, Resting());
        m_Play.Press("FlowersHive");
        m_Play.Wait(0.1f);
        Assert.Equal((3, true), (Resting(), home.IsHoneyLocked()));
        // Counted from the press, all three rest at 0.1 seconds, the first is out by 0.3, the
        // second leaves between 2.1 and 2.4, and the third is out by 3.15.
        m_Play.Wait(0.2f);
        Assert.Equal(2, Resting());
        m_Play.Wait(1.8f);
        Assert.Equal(2, Resting());
        m_Play.Wait(0.3f);
        Assert.Equal(1, Resting());
        m_Play.Wait(0.75f);
        Assert.Equal(0, Resting());
        m_Play.Release();

        // Letting go does not free the honey at once; the lock lasts a while longer and is gone
        // 2.2 seconds later.
        Assert.True(home.IsHoneyLocked());
        m_Play.Wait(2.2f);
        Assert.False(home.IsHoneyLocked());

        // Circling bees are circling still after a restart, each facing the way it was.
        var bees = Enumerable.Range(1, 3).Select(i => m_Play.Find($"Bee%gardens-flowers_{i}")).ToList();
        // Turned into a list now, because a lazy query would read the facing only after the
        // restart and so compare the wrong moment.
        var facing = bees.Select(Facing).ToList();
        m_Play.Restart();
        bees = [.. bees.Select(bee => m_Play.Find(bee.Name))];
        Assert.Equal(facing, bees.Select(Facing));
        Assert.All(bees, bee => Assert.Contains(bee.Model(), new[] { "AroundHouse", "Home" }));
    }

    /// <summary>
    /// Takes the flip from the state the dragger gives for saving, the value that has to survive
    /// the restart.
    /// </summary>
    private static bool Facing(Node bee) => ((HorseDraggerMSD)bee.Require<FlipObjectDragger>().GetState()!).Flip;
}
