/*
 * Checks what draws a squirrel out of its pine, how it eats, and how it uses the house in the
 * tree. The pine cone waits at x 30, beyond the lawn's right end at 12, until a test brings it
 * near; that move is the trigger for the climb down. Model names tell the stage reached and the
 * parent node tells where on the tree it is, and restarts are made at chosen stages to see what
 * the save brings back.
 */
using Lumo.Animals;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A squirrel in its pine at x 0 on a small lawn.</summary>
public sealed class SquirrelTests
{
    private static readonly string Lawn = GardenLawn.With(
        "Pine: {extends: Gardens/_SquirrelPine, stand: [0, -2.55]}",
        GardenLawn.Walks(west: (-6, 11.8f), east: (6, 11.8f), left: -12, right: 12)
    );

    private static Playthrough InThePine(string things) =>
        Playthrough.InLocation(Lawn, $"things: [Squirrel: {{in: Pine}}, {things}]");

    [Fact]
    public void It_leaves_other_food_alone_but_climbs_down_for_a_pine_cone_and_eats_it_then_drops_to_the_ground()
    {
        // The peach is close by from the start and the cone is out of reach, so for the first six
        // seconds the peach is the only temptation.
        using var play = InThePine("VelvetPeach: [3, -3.6], Garden_Pinecone: [30, -3.6]");
        var squirrel = play.Find("Squirrel");
        var models = new HashSet<string>();
        play.Stepped += Watch;
        play.Wait(6);
        Assert.DoesNotContain("TakeFruit", models);
        Assert.DoesNotContain("HomeOut", models);

        var cone = play.Find("Garden_Pinecone");
        cone.LetGo(4, -3.6f);
        play.WaitUntil(() => squirrel.Model() == "HomeOut", seconds: 6);
        play.WaitUntil(() => squirrel.Model() == "EatFood", seconds: 15);
        // Both times below are measured from the first sight of EatFood: the model ends after
        // about 1.5 seconds, and the cone itself goes a little later.
        var taken = Time.Now;
        Assert.True(cone.IsUnder(squirrel));
        play.WaitUntil(() => squirrel.Model() != "EatFood", seconds: 3);
        Assert.InRange(Time.Now - taken, 1.4f, 1.6f);
        play.WaitUntil(() => !cone.Exists(), seconds: 2);
        Assert.InRange(Time.Now - taken, 1.9f, 2.6f);
        // Stopped before the restart, since Watch holds on to the squirrel found at the start.
        play.Stepped -= Watch;
        Assert.True(play.Find("VelvetPeach").Exists());

        play.Restart();
        // Inactive nodes are searched too, so an eaten cone that was merely hidden, or came back
        // with the save, would be found.
        Assert.Empty(play.FindAll("Garden_Pinecone", includeInactive: true));
        Assert.False(play.Find("Squirrel").IsUnder(play.Find("Pine")));

        void Watch() => models.Add(squirrel.Model() ?? "");
    }

    [Fact]
    public void Saved_on_its_way_down_the_trunk_it_is_found_upright_on_the_grass()
    {
        using var play = InThePine("Garden_Pinecone: [30, -3.6]");
        var squirrel = play.Find("Squirrel");
        play.Wait(1);
        play.Find("Garden_Pinecone").LetGo(5, -3.6f);
        // Waits for the parent named Upper as well as the model, so that the save is made while
        // the squirrel is still on the trunk.
        play.WaitUntil(() => squirrel.Model() == "HomeOut" && squirrel.Parent?.Name == "Upper", seconds: 6);
        play.Restart();
        squirrel = play.Find("Squirrel");
        Assert.False(squirrel.IsUnder(play.Find("Pine")));
        // As the last hop down leaves it, leaning a little with the foot of the trunk: not on its head.
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(squirrel.LocalEulerAngles.Z, 0)), 0, 15);
    }

    [Fact]
    public void On_its_seat_it_slips_into_its_house_now_and_then_stays_there_after_a_restart_and_comes_out_to_the_grass()
    {
        using var play = InThePine("Garden_Pinecone: [30, -3.6]");
        var squirrel = play.Find("Squirrel");
        // The visit comes at no set time, hence the long limit.
        play.WaitUntil(() => squirrel.Model() == "HouseIdle", seconds: 90);
        Assert.True(squirrel.IsUnder(play.Find("Pine/Drey/In/Inside")));
        play.Restart();
        squirrel = play.Find("Squirrel");
        Assert.Equal("HouseIdle", squirrel.Model());

        play.Find("Garden_Pinecone").LetGo(5, -3.6f);
        play.WaitUntil(() => squirrel.Model() == "HouseOut", seconds: 5);
        // Either model proves that it went for the cone; which one is seen first depends on the
        // step at which it is checked.
        play.WaitUntil(() => squirrel.Model() is "TakeFruit" or "EatFood", seconds: 10);
        Assert.False(squirrel.IsUnder(play.Find("Pine")));
    }

    [Theory]
    [InlineData("Squirrel", true)]
    [InlineData("Mouse", false)]
    public void Only_a_squirrel_set_down_at_the_house_goes_inside(string animal, bool inside)
    {
        // Opens its own session because InThePine puts a squirrel in the tree from the start.
        using var play = Playthrough.InLocation(Lawn, $"things: [{animal}: [4, -3.6]]");
        var holder = play.Find<SquirlSnapperHoler>("Pine/Drey");
        var spot = play.Find("Pine/Drey/In/Inside");
        // The holder is asked directly, without a drag. Its answer and the tree must agree: a
        // refused animal is not moved under the spot.
        Assert.Equal(inside, holder.SetPlacementOnSnap(play.Find(animal).Require<Snapper>(), spot, false));
        Assert.Equal(inside, play.Find(animal).IsUnder(spot));
        if (inside)
            Assert.Equal("HouseIdle", play.Find(animal).Model());
    }
}
