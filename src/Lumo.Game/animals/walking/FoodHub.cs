using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>Whether an animal wants to eat this food.</summary>
public delegate bool FoodHubTest(FoodParameters food);

/// <summary>
/// The ground that lists the food lying on it, each free or kept for the one animal on its way to it, so that two
/// animals never go for the same food.
/// </summary>
public class FoodHub : PositionHub
{
    public static FoodHub? Instance;

    /// <summary>Each food's place, and the animal that keeps it; none while it is free.</summary>
    private readonly Dictionary<PositionBase, BehaviourModelBase?> m_Foods = [];

    // A dictionary may give a freed slot to the next food: the order in which they came is kept here.
    private readonly List<PositionBase> m_Order = [];

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        GetKey();
    }

    public override void OnDestroy()
    {
        if (Instance == this)
            InstanceStop(ref Instance);
    }

    public override void OnRegister(PositionBase p, bool leviathating)
    {
        base.OnRegister(p, leviathating);
        if (p.Get<FoodParameters>() is not null && m_Foods.TryAdd(p, null))
            m_Order.Add(p);
    }

    public override void OnUnregister(PositionBase p)
    {
        base.OnUnregister(p);
        if (p.Get<FoodParameters>() is not null && m_Foods.Remove(p))
            m_Order.Remove(p);
    }

    /// <summary>The food this animal keeps, wherever it is; else the nearest free one it likes, nearer than the distance.</summary>
    public PositionBase? FindFood(BehaviourModelBase model, float distance, FoodHubTest test)
    {
        if (Kept(model) is { } kept)
            return kept;
        var from = model.Node.Position.XY();
        PositionBase? nearest = null;
        var least = distance;
        foreach (var food in m_Order)
        {
            if (m_Foods[food] is not null || food.IsDoomed)
                continue;
            var away = Vector2.Distance(food.Node.Position.XY(), from);
            if (away < least && test(food.Require<FoodParameters>()))
                (nearest, least) = (food, away);
        }
        return nearest;
    }

    public PositionBase? ReserveFood(BehaviourModelBase model, float distance, FoodHubTest test)
    {
        var food = FindFood(model, distance, test);
        if (food is not null)
            m_Foods[food] = model;
        return food;
    }

    /// <summary>Keeps for this animal the food of that id, unless another keeps it; how a load gives back a claim.</summary>
    public PositionBase? ReserveNamed(BehaviourModelBase model, string name)
    {
        foreach (var food in m_Order)
        {
            var keeper = m_Foods[food];
            if (food.Exists() && food.Node.Name == name && (keeper is null || keeper == model))
            {
                m_Foods[food] = model;
                return food;
            }
        }
        return null;
    }

    /// <summary>Lets that food go, when this animal keeps it.</summary>
    public void Unreserve(BehaviourModelBase model, PositionBase food)
    {
        if (m_Foods.TryGetValue(food, out var keeper) && keeper == model)
            m_Foods[food] = null;
    }

    public bool IsFoodReserveValid(BehaviourModelBase model) => Kept(model) is not null;

    // Asked every step by every animal at rest: a plain loop, so that asking allocates nothing. Food swallowed up this
    // frame leaves the list only at its end, and is no one's to fetch again.
    private PositionBase? Kept(BehaviourModelBase model)
    {
        foreach (var food in m_Order)
        {
            if (m_Foods[food] == model && !food.IsDoomed)
                return food;
        }
        return null;
    }
}
