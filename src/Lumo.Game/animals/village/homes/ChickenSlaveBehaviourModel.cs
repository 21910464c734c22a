using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A chick that lives in a home of its kind, a coop or a nest: while its grown bird is away it walks to the door, hops
/// in along one of the home's ways, rests inside, and hops back out the same way when the bird is back or food turns up.
/// </summary>
public class ChickenSlaveBehaviourModel : VikingsChickenChildBehviourModel
{
    [Authored]
    public ComplexBirdHome? m_Home;

    public ChickenSlaveBehaviourModel()
    {
        Add<ChickenSlaveIdleGroundPlacementModel>("IdleGround");
        Add<ChickenHomePlacementModel>("Home");
        Add<ChickenHomeIdlePlacementModel>("HomeIdle");
        Add<ChickenSlaveHomeOutPlacementModel>("HomeOut");
    }

    /// <summary>The home of the chick's kind: one handed to another kind is forgotten, and the last of its kind found.</summary>
    public ComplexBirdHome? GetHome()
    {
        if (m_Home.Exists() && m_Home.GetChickenType() != GetChickenType())
            m_Home = null;
        if (!m_Home.Exists())
        {
            foreach (var home in Stage.FindAll<ComplexBirdHome>())
            {
                if (home.GetChickenType() == GetChickenType())
                    m_Home = home;
            }
        }
        return m_Home.Exists() ? m_Home : null;
    }

    /// <summary>
    /// The way in and out of its home that this chick takes. Once on a way it keeps to it: a chick's running number is
    /// dealt afresh at every load, and would send one saved in the nest out by another door.
    /// </summary>
    public Node[]? GetTrack() =>
        GetHome() is { } home ? home.TrackThrough(Node.Parent) ?? home.GetTrack(GetIndex()) : null;

    /// <summary>A chick at home chooses too: with its bird back or food about, it is saved out in the yard.</summary>
    public override void Settle()
    {
        if (GetCurModel() is ChickenHomeIdlePlacementModel home)
            WhileSettling(home.LookOut);
        if (GetCurModel() is ChickenSlaveHomeOutPlacementModel)
            InstantFinalization();
        base.Settle();
    }
}

/// <summary>A duckling: it eats fish rather than seeds, where the place keeps a list of its food.</summary>
public class DuckSlaveBehaviourModel : ChickenSlaveBehaviourModel
{
    public override bool FoodTest(FoodParameters food) => food.Node.Name.Contains("Fish", StringComparison.Ordinal);
}

/// <summary>The farm's coop.</summary>
public class ChickenHome : ComplexBirdHome;

/// <summary>The ducks' nest.</summary>
public class DucksSnapperHolder : OwlSnapperHolder;

/// <summary>A home chick at rest: it goes home only to a home on the ground, and waits where it is otherwise.</summary>
public class ChickenSlaveIdleGroundPlacementModel : VikingsChickenChildAutoPlacementModel
{
    public override bool CanGoHome() =>
        ((ChickenSlaveBehaviourModel)m_Parent).GetHome() is { } home && home.IsGroundHome();
}
