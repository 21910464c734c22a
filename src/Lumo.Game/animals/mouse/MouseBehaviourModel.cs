using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A mouse fetches food for its house: it runs out while there is food about and room in the house's store, carries
/// one piece home on its back and puts it away.
/// </summary>
public class MouseBehaviourModel : HogBehaviourModel
{
    [Authored]
    public MouseHomeOwner m_HouseOwner;

    public MouseBehaviourModel()
    {
        Add<MouseDecisionIdlePlacementModel>("IdleGroundAlt");
        Add<MouseHomePlacementModel>("Home");
        Add<MouseHomeOutPlacementModel>("HomeOut");
        Add<MouseHomeIdlePlacementModel>("HomeIdle");
        Add<MouseIdlePlacementModel>("RandomPointIdle");
    }

    public override PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    ) => base.CreatePlacementModel(key, session, parameters);

    /// <summary>Its own house only: a house of the other owner is not remembered, and is asked about again next time.</summary>
    public override AutomaticsGardensHome? GetHome()
    {
        if (!m_Home.Exists())
        {
            var house = Stage.FindFirst<MouseHome>(includeInactive: true);
            m_Home = house?.GetHouseOwner() == m_HouseOwner ? house : null;
        }
        return m_Home;
    }

    /// <summary>The house's store, when the mouse has a house.</summary>
    public SnapperHolder? GetStore() => (GetHome() as MouseHome)?.GetObjectsSnapperHolder();

    /// <summary>Room on its back, food in reach and room in the store: worth a trip.</summary>
    public bool IsWorthATrip()
    {
        var back = Get<SnapperHolder>();
        return back is not null
            && back.GetFreeSpotIndex(null) >= 0
            && HasStoreRoom()
            && GetHome() is { } home
            && FoodHub.Instance?.FindFood(this, home.m_FruitRange, FoodHubTest) is not null;
    }

    public bool HasStoreRoom() => GetStore()?.GetFreeSpotIndex(null) >= 0;

    /// <summary>Something rides on its back.</summary>
    public bool IsCarrying() => Get<HogSnapperHolder>()?.GetAnySnappedSnapper() is not null;
}
