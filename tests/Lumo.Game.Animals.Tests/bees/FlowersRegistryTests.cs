/*
 * Checks how a flower registry hands out landing points to bees. Garden builds a room with three
 * flowers and some bees and adds a registry that starts empty, so each test first registers the
 * flowers it needs under a name. Visitor then gives a bee a current model that can hold a
 * reservation. The tests compare the node a reservation returns, or null, with the flower's own
 * BeePosition.
 */
using Lumo.Animals;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class FlowersRegistryTests
{
    /// <summary>A flight that goes nowhere in particular, to stand for any visitor.</summary>
    private sealed class Visit : BeeZigZagPointPlacementModel
    {
        public override Vector3 GetRandomPoint() => m_Position;
    }

    /// <summary>
    /// The caller must dispose the returned playthrough. Bees are named from Bee0 upwards, so
    /// Visitor can find one by its index.
    /// </summary>
    private static (Playthrough Play, FlowersRegistrator Flowers) Garden(int bees)
    {
        var things = """
            Rose: {at: [-4, 0], children: {BeePosition: {}}}
            Tulip: {at: [2, 0], children: {BeePosition: {}}}
            Daisy: {at: [5, 0], children: {BeePosition: {}}}
            """;
        for (var i = 0; i < bees; i++)
            things += $"\nBee{i}: {{extends: Playroom/Bee, at: [{i}, 3]}}";
        var play = Playroom.With(things, BeeFlightTests.Templates);
        var flowers = RegisterManager.Instance.Node.Add<FlowersRegistrator>();
        return (play, flowers);
    }

    /// <summary>
    /// The model is added under a key first, because CreatePlacementModel is asked for it by that
    /// key. The created model becomes the bee's current one, which is why GetCurModel can fetch the
    /// same visitor later.
    /// </summary>
    private static BeePlacementModel Visitor(Playthrough play, int bee)
    {
        var behaviour = play.Find($"Bee{bee}").Behaviour();
        behaviour.Add<Visit>("Visit");
        return (BeePlacementModel)behaviour.CreatePlacementModel("Visit")!;
    }

    private static Node Point(Playthrough play, string flower) => play.Find(flower).Find("BeePosition")!;

    [Fact]
    public void Each_flower_takes_one_visitor_and_a_name_is_registered_once()
    {
        var (play, flowers) = Garden(bees: 3);
        using var _ = play;
        Assert.False(flowers.HasFreeFlowers());
        Assert.True(flowers.Register("Rose", Point(play, "Rose")));
        // The name alone decides: Rose is refused although the point offered is the tulip's, still
        // unregistered.
        Assert.False(flowers.Register("Rose", Point(play, "Tulip")));
        Assert.True(flowers.Register("Tulip", Point(play, "Tulip")));

        var first = flowers.RegisterBee(Visitor(play, 0));
        var second = flowers.RegisterBee(Visitor(play, 1));
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotEqual(first, second);
        Assert.False(flowers.HasFreeFlowers());
        Assert.Null(flowers.RegisterBee(Visitor(play, 2)));

        // A visitor's new reservation replaces its old one, and its leaving frees the point.
        var third = Visitor(play, 2);
        flowers.UnregisterBee((BeePlacementModel)play.Find("Bee1").Behaviour().GetCurModel()!);
        Assert.Equal(second, flowers.RegisterBee(third));
        Assert.False(flowers.Unregister("Lily"));
    }

    // From (1, 0) the tulip is 1 away, the daisy 4 and the rose, first in the registry, 5.
    [Theory]
    [InlineData(1, null)]
    [InlineData(1.01f, "Tulip")]
    [InlineData(10, "Tulip")]
    public void A_flower_counts_as_near_only_when_strictly_closer_and_the_nearest_is_taken(
        float distance,
        string? nearest
    )
    {
        var (play, flowers) = Garden(bees: 1);
        using var _ = play;
        foreach (var name in new[] { "Rose", "Tulip", "Daisy" })
            flowers.Register(name, Point(play, name));
        var p = new Vector2(1, 0);

        // Asked before the reservation below, which itself takes a flower. At 10 all three flowers
        // are in reach, and the nearest must win over the rose registered before it.
        Assert.Equal(nearest is not null, flowers.HasFreeFlowers(p, distance));
        var taken = flowers.RegisterBee(Visitor(play, 0), p, distance, nearest: true);
        Assert.Equal(nearest, taken?.Parent?.Name);
    }

    [Fact]
    public void Taking_a_flower_away_sends_off_the_last_of_its_visitors()
    {
        var (play, flowers) = Garden(bees: 2);
        using var _ = play;
        flowers.Register("Rose", Point(play, "Rose"));
        var (one, two) = (Visitor(play, 0), Visitor(play, 1));
        Assert.NotNull(flowers.RegisterBee(one));
        // Naming a point outright gets it even while another visitor holds it, so the rose now has
        // two. The tulip's point was never registered and gives null.
        Assert.Equal(Point(play, "Rose"), flowers.RegisterBee(two, Point(play, "Rose")));
        Assert.Null(flowers.RegisterBee(one, Point(play, "Tulip")));

        Assert.True(flowers.Unregister("Rose"));
        Assert.Equal(("Visit", "PostDrag"), (play.Find("Bee0").Model(), play.Find("Bee1").Model()));
        Assert.False(flowers.HasFreeFlowers());
    }
}
