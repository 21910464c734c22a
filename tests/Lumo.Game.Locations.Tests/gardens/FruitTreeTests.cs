/*
 * Runs the Gardens/_FruitTree prefab alone in a room built from text, and checks its fruit, water,
 * branch, nests, hollow and ivy. A test passes its own things, and sometimes states, to Tree, then
 * acts by pouring, dragging or shaking and reads the result through the small helpers, which look
 * the component up afresh at each call. That matters after a Restart, when the same helpers are
 * used on the reloaded room. There is no shared playthrough: each test owns one through a using
 * declaration.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FruitTreeTests
{
    private const string Room = "children: {Tree: {extends: Gardens/_FruitTree, at: [-2, -2.5, 58]}}";

    /// <summary>
    /// The default is an explicit empty list, so a test that names nothing gets a bare tree with no
    /// loose objects in the room.
    /// </summary>
    private static Playthrough Tree(string things = "things: []") => Playthrough.InRoom(Room, things);

    private static GardenTreeFruitsSH Fruits(Playthrough play) => play.Find<GardenTreeFruitsSH>("Tree/Fruits");

    private static GardenTreeNesterSH Nests(Playthrough play) => play.Find<GardenTreeNesterSH>("Tree/Nests");

    /// <summary>
    /// Passes on what ChangeLiquidLevel returns. In these tests 950 into an empty tree returns 950,
    /// while a pour that sets off a fruit, or meets a full crown, returns 0.
    /// </summary>
    private static int Water(Playthrough play, int amount) =>
        play.Find<GardenTreeLC>("Tree/Water").ChangeLiquidLevel(amount, null, null, LiquidContainer.WaterColor, false);

    private static int FillRate(Playthrough play) => play.Find<GardenTreeLC>("Tree/Water").GetLiquidFillRate();

    private static bool Rustles() => Mixer.Current.Playing.Any(source => source.Clip?.Name == "SceneryRustle");

    [Fact]
    public void A_tree_grows_two_fruits_by_itself_and_one_more_each_time_it_has_drunk_its_fill()
    {
        using var play = Tree();
        play.Wait(90);
        Assert.Equal(2, Fruits(play).GetSnappedCount());
        // The second 90 seconds show that two is where unaided growth stops, and not merely how
        // far it had got.
        play.Wait(90);
        Assert.Equal(2, Fruits(play).GetSnappedCount());

        // 950 alone grows nothing; the next pour, coming on top of it, grows the third fruit and
        // empties the water to a fill rate of 0.
        Assert.Equal(950, Water(play, 950));
        Assert.Equal(2, Fruits(play).GetSnappedCount());
        Assert.Equal(0, Water(play, 30));
        Assert.Equal(3, Fruits(play).GetSnappedCount());
        Assert.Equal(0, FillRate(play));

        // Every fruit hangs inside the leaves, wherever it was grown.
        var crown = play.Find("Tree/Crown").GetAllInChildren<PhysicsBody>(includeInactive: false);
        foreach (var fruit in Fruits(play).GetSnappedSnappers().OfType<Snapper>())
            Assert.Contains(
                crown,
                body =>
                    Vector2.Distance(fruit.Node.Position.XY(), body.GetBoundingPosition())
                    <= body.GetBoundingRadius() + 0.01f
            );
    }

    [Fact]
    public void Water_poured_on_a_full_crown_is_not_kept_and_the_tree_fruits_again_once_a_spot_is_free()
    {
        using var play = Tree();
        var spots = Fruits(play).GetSpotCount();
        // One pass is one fruit: 950 brings the tree to the brink and 1 more sets it off. The loop
        // ends only if every pass really adds a fruit.
        while (Fruits(play).GetSnappedCount() < spots)
        {
            Water(play, 950);
            Water(play, 1);
        }
        // With no free spot the 950 stays in the tree, both pours of 40 return 0, and the rate
        // holds at 95 instead of dropping to 0 as it does when a fruit grows.
        Water(play, 950);
        Assert.Equal(0, Water(play, 40));
        Assert.Equal(0, Water(play, 40));
        Assert.Equal(95, FillRate(play));
        Assert.False(play.Find<GardenTreeIC>("Tree/Maker").CreateFruit());

        // The kept 950 is still there, so once the shake has freed a spot a single unit is enough
        // to refill the crown and empty the water.
        Fruits(play).ShakeOff();
        Water(play, 1);
        Assert.Equal(spots, Fruits(play).GetSnappedCount());
        Assert.Equal(0, FillRate(play));
    }

    [Fact]
    public void Shaking_the_held_branch_drops_the_fruit_and_letting_go_forgets_a_small_shake()
    {
        using var play = Tree("things:\n  - Apple: {in: Tree/Fruits}\n  - Pear: {in: Tree/Fruits}");
        var branch = play.Find<VerletControllFruitShakeOff>("Tree/Branch/Handle");
        var rest = play.Find("Tree/Branch/Rest").Position;
        // Two finger targets 0.8 above and below the branch's rest, leaning 0.2 to either side, so
        // moving between them is a wide swing.
        var (up, down) = (rest + new Vector3(0.2f, 0.8f, 0), rest + new Vector3(-0.2f, -0.8f, 0));

        play.Press("Tree/Branch/Tip/Touch");
        play.Move(up, 0.15f);
        // One swing must register but stay below 2.9, which leaves both fruits hanging. Release
        // then resets the total to 0, so small shakes do not add up over several holds.
        Assert.InRange(branch.GetTotalPosChange(), 0.1f, 2.9f);
        Assert.True(Rustles(), "the held branch should rustle");
        play.Release();
        play.Step();
        Assert.Equal(0, branch.GetTotalPosChange());
        Assert.Equal(2, Fruits(play).GetSnappedCount());
        play.Wait(0.6f);
        Assert.False(Rustles(), "the branch let go should fall quiet");

        play.Press("Tree/Branch/Tip/Touch");
        // Even turns go up and odd ones down, for at most 12 swings; the loop stops early once
        // both fruits are off.
        for (var i = 0; i < 12 && Fruits(play).GetSnappedCount() > 0; i++)
            play.Move(i % 2 == 0 ? up : down, 0.15f);
        play.Release();
        play.Wait(2);
        Assert.Equal(0, Fruits(play).GetSnappedCount());
        var ground = play.Find("Tree/Drop").Position.Y + 0.31f;
        foreach (var name in new[] { "Apple", "Pear" })
            Assert.True(play.Find(name).Position.Y < ground, $"{name} should have fallen to the grass");
    }

    [Fact]
    public void A_nest_stays_where_let_go_on_the_crown_unless_it_would_lie_on_another_and_falls_when_shaken_off()
    {
        using var play = Tree("things:\n  - BirdNest: [3, -3.5]\n  - BirdNest: [5, -3.5]");
        var nests = play.FindAll("BirdNest");
        // Both nests are dropped on this same point, which is what forces the second to find room
        // beside the first.
        var at = play.Find("Tree/Nests/Reach").Position + new Vector3(0.3f, 0.2f, 0);
        play.Drag(nests[0], at);
        play.Wait(1);
        Assert.True(nests[0].IsUnder(play.Find("Tree/Nests")));
        var first = nests[0].Position.XY();
        Assert.True(Vector2.Distance(first, at.XY()) < 0.5f);

        play.Drag(nests[1], at);
        play.Wait(1);
        Assert.True(nests[1].IsUnder(play.Find("Tree/Nests")));
        // The second nest is moved aside, not refused: it hangs on the tree, but 0.9 to 1.4 away
        // from the first although it was let go at the same point.
        Assert.InRange(Vector2.Distance(nests[1].Position.XY(), first), 0.9f, 1.4f);

        // The lower of the two is drawn nearer.
        var (low, high) = nests[0].Position.Y < nests[1].Position.Y ? (nests[0], nests[1]) : (nests[1], nests[0]);
        // Depth is read from the nests' parents, not from the nests themselves; a smaller Z is
        // nearer.
        Assert.True(low.Parent!.LocalPosition.Z < high.Parent!.LocalPosition.Z);

        var hung = Nests(play).GetAnySnappedSnapper()!.Node;
        // Kept from before the shake, to show that the nest falls straight down, within 0.05
        // sideways.
        var x = hung.Position.X;
        Nests(play).ShakeOff();
        play.Wait(2);
        Assert.False(hung.IsUnder(play.Find("Tree")));
        Assert.Equal(x, hung.Position.X, 0.05f);
        Assert.True(hung.Position.Y < play.Find("Tree/Drop").Position.Y + 0.31f);
    }

    [Fact]
    public void Fruit_nests_and_the_parted_ivy_are_as_they_were_after_a_restart()
    {
        // The ivy is on by this room's states, and the pear put in the hollow turns it off.
        // Finding it off after the restart therefore shows the saved state, not the starting one.
        using var play = Tree(
            "things:\n  - Apple: {in: Tree/Fruits}\n  - BirdNest: {in: Tree/Nests}\n  - Pear: [3, -3.5]\nstates:\n  Tree: {Ivy/Simple2StateAnimation: {ValueB: true}}"
        );
        var ivy = play.Find<Simple2StateAnimation>("Tree/Ivy");
        Assert.True(ivy.IsOn());
        play.Drag("Pear", "Tree/Hollow/Reach");
        play.Wait(1);
        Assert.True(play.Find("Pear").IsUnder(play.Find("Tree/Hollow")));
        Assert.False(ivy.IsOn());
        var apple = play.Find("Apple").Position;
        var nest = play.Find("BirdNest").Position;

        play.Restart();
        Assert.False(play.Find<Simple2StateAnimation>("Tree/Ivy").IsOn());
        Assert.True(play.Find("Pear").IsUnder(play.Find("Tree/Hollow")));
        Assert.True(Vector3.Distance(apple, play.Find("Apple").Position) < 0.01f);
        Assert.True(Vector3.Distance(nest, play.Find("BirdNest").Position) < 0.01f);
        // The apple alone counts: the pear is in the hollow, which is not part of the fruit
        // holder.
        Assert.Equal(1, Fruits(play).GetSnappedCount());
    }
}
