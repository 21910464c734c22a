/*
 * Checks how the food hub chooses for an animal: a reserved food is kept regardless of reach or
 * liking until it is unregistered, and otherwise the nearest liked food strictly within reach
 * wins.
 */
using Lumo.Animals;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FoodHubTests
{
    private static readonly FoodHubTest Any = static _ => true;

    [Fact]
    public void An_animal_keeps_its_own_food_however_far_and_a_pick_up_ends_that()
    {
        using var play = Playthrough.Of("children: {Yard: {FoodHub: }, Hedgehog: {StandardDynamicBehaviourModel: }}");
        var (hub, animal) = (play.Find<FoodHub>("Yard"), play.Find<BehaviourModelBase>("Hedgehog"));
        var far = Food(hub, "Far", 30);
        Assert.Equal(far, hub.ReserveFood(animal, 40, Any));
        var near = Food(hub, "Near", 2);

        // Near is closer and the filter refuses everything, yet Far comes back from 30 away on a
        // reach of 5, because a standing reservation goes before both checks.
        Assert.Equal(far, hub.FindFood(animal, 5, static _ => false));
        Assert.True(hub.IsFoodReserveValid(animal));
        hub.OnUnregister(far);
        Assert.False(hub.IsFoodReserveValid(animal));
        Assert.Equal(near, hub.FindFood(animal, 5, Any));
    }

    [Fact]
    public void The_nearest_free_food_is_found_strictly_within_reach_the_first_come_of_equals_and_only_what_is_liked()
    {
        using var play = Playthrough.Of("children: {Yard: {FoodHub: }, Mouse: {StandardDynamicBehaviourModel: }}");
        var (hub, animal) = (play.Find<FoodHub>("Yard"), play.Find<BehaviourModelBase>("Mouse"));
        var first = Food(hub, "Seed", 3);
        Food(hub, "Crumb", -3);
        var cheese = Food(hub, "Cheese", -1);

        Assert.Equal(first, hub.FindFood(animal, 5, food => food.Node.Name != "Cheese"));
        // Seed and Crumb both lie exactly 3 away, so a reach of 3 finds neither.
        Assert.Null(hub.FindFood(animal, 3, food => food.Node.Name != "Cheese"));
        // Stone has a position but no FoodParameters, so it must be passed over although it is
        // nearer than Cheese.
        hub.OnRegister(new Node("Stone").Add<DynamicPosition>(), false);
        // The search that found Seed reserved nothing, or Seed would be returned here again.
        Assert.Equal(cheese, hub.FindFood(animal, 5, Any));
    }

    private static DynamicPosition Food(FoodHub hub, string name, float x)
    {
        var food = new Node(name) { Position = new Vector3(x, 0, 0) };
        food.Add<FoodParameters>();
        var position = food.Add<DynamicPosition>();
        hub.OnRegister(position, false);
        return position;
    }
}
