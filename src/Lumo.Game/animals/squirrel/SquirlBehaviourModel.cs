using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The squirrel of the gardens lives in a tree: it sits at the top of the trunk, slips into its house and out again,
/// and climbs down only for pine cones, which it eats where it finds them.
/// </summary>
public class SquirlBehaviourModel : HogBehaviourModel
{
    public const string PineCone = "Garden_Pinecone";

    public SquirlBehaviourModel()
    {
        Add<SquirlDecisionIdlePlacementModel>("IdleGroundAlt");
        Add<SquirlHomePlacementModel>("Home");
        Add<SquirlHomeIdlePlacementModel>("HomeIdle");
        Add<SquirlHomeOutPlacementModel>("HomeOut");
        Add<SquirlHouseInPlacementModel>("HouseIn");
        Add<SquirlHouseIdlePlacementModel>("HouseIdle");
        Add<SquirlHouseOutPlacementModel>("HouseOut");
        Add<SquirlTakeFoodPlacementModel>("TakeFruit");
        Add<SquirlRandomPointPlacementModel>("RandomPoint");
        Add<SquirlEatFoodPlacementModel>("EatFood");
    }

    public override AutomaticsGardensHome? GetHome()
    {
        if (!m_Home.Exists())
            m_Home = Stage.FindFirst<SquirlHome>(includeInactive: true);
        return m_Home;
    }

    /// <summary>Pine cones, and nothing else.</summary>
    public override bool FoodTest(FoodParameters food) => RegistratorNamesAndIds.TruncateId(food.Node.Name) == PineCone;

    /// <summary>A pine cone within its reach.</summary>
    public bool SeesACone() =>
        GetHome() is { } home && FoodHub.Instance?.FindFood(this, home.m_FruitRange, FoodHubTest) is not null;
}
