using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A chick of a garden bird: it flies round its grown bird while that is held or hovering, lands beside it when it
/// rests, fetches food it likes, and flies home when its bird is nowhere to be seen. It knows its bird only by the
/// places that birds of its kind publish on the walk graph.
/// </summary>
public class ComplexBirdSlaveBehaviourModel : LeviathanInertionBehaviourModel
{
    /// <summary>How far a chick sees food.</summary>
    public const float FoodReach = 14;

    /// <summary>A chick looks for food on one fixed step in so many, each chick of a brood on its own.</summary>
    private const int FoodGate = 10;

    /// <summary>More choices than a chick can make in a row: a bound on settling it for a save.</summary>
    private const int MostChoices = 8;

    /// <summary>True while chicks settle for a save, when every check that waits for its step is made at once.</summary>
    private static bool m_Settling;

    [Authored]
    protected VikingsChickenType m_Type;

    [Authored]
    protected ComplexBirdHome? m_Home;

    /// <summary>The chick's number in its brood.</summary>
    [Authored]
    protected int m_Index;

    public ComplexBirdSlaveBehaviourModel()
    {
        Add<ComplexBirdSlavePostDragPlacementModel>("PostDrag");
        Add<LeviathanInertionIdlePlacementModel>("Idle");
        Add<LeviathanInertionIdleGroundPlacementModel>("IdleGround");
        Add<ComplexBirdSlaveFollowMasterFlyPlacementModel>("FollowMasterFly");
        Add<ComplexBirdSlaveFollowMasterGroundPlacementModel>("FollowMasterGround");
        Add<StandardGravityPlacementModel>("PostDragGround");
        Add<ComplexBirdSlaveTakeFoodPlacementModel>("TakeFood");
        Add<ComplexBirdSlaveEatFoodPlacementModel>("EatFood");
        Add<ComplexBirdSlaveHomePlacementModel>("Home");
        Add<ComplexBirdSlaveHomeIdlePlacementModel>("HomeIdle");
        Add<ComplexBirdSlaveIdleGroundPlacementModel>("IdleGround");
    }

    public virtual int GetIndex() => m_Index;

    /// <summary>Whether the chick eats this food. A plain chick eats nothing.</summary>
    public virtual bool FoodTest(FoodParameters food) => false;

    public VikingsChickenType GetChickenType() => m_Type;

    /// <summary>The home of the chick's kind; nests hand homes from kind to kind, so a cached one may no longer fit.</summary>
    public ComplexBirdHome? GetHome()
    {
        if (m_Home.Exists() && m_Home.GetChickenType() != m_Type)
            m_Home = null;
        if (m_Home.Exists())
            return m_Home;
        foreach (var home in Stage.FindAll<ComplexBirdHome>())
        {
            if (home.GetChickenType() == m_Type)
                m_Home = home;
        }
        return m_Home;
    }

    /// <summary>Where the grown bird is while held, gliding or hovering; the zero vector while it is not.</summary>
    public Vector2 GetMasterDragPosition() => GroundPath.Instance?.GetDragPosition(m_Type) ?? Vector2.Zero;

    /// <summary>Where the grown bird rests on the ground; the zero vector while it does not.</summary>
    public Vector2 GetMasterIdlePosition() => GroundPath.Instance?.GetIdlePosition(m_Type) ?? Vector2.Zero;

    public bool IsMasterFlying() => !GroundPath.IsNone(GetMasterDragPosition());

    public bool IsMasterResting() => !GroundPath.IsNone(GetMasterIdlePosition());

    /// <summary>Whether the grown bird shows itself anywhere.</summary>
    public bool IsMasterAbout() => IsMasterFlying() || IsMasterResting();

    /// <summary>Whether this fixed step is one on which this chick looks for food.</summary>
    public bool IsFoodStep() =>
        FoodHub.Instance is not null
        && (m_Settling || unchecked(GetIndex() + AdvancedTime.Instance.m_FixedFrame) % FoodGate == 0);

    /// <summary>
    /// A save finds the chick with its next choice made: what its next steps would choose from its bird and food as
    /// they stand is chosen now and carried through, so the load, which plays a frame or two before anyone looks,
    /// finds nothing left to choose.
    /// </summary>
    public override void PreSave()
    {
        base.PreSave();
        Settle();
    }

    private void Settle()
    {
        var was = m_Settling;
        m_Settling = true;
        try
        {
            var choices = 0;
            for (; choices < MostChoices && GetCurModel() is IChickChoice model && model.WantsChoice(); choices++)
            {
                CreatePlacementModel("PostDrag");
                InstantFinalization();
            }
            // Where a choice took it is where it is drawn in the save.
            if (choices > 0)
                Run<DynamicPosition>(position => position.PreSave());
        }
        finally
        {
            m_Settling = was;
        }
    }

    /// <summary>
    /// A grown bird made ready for a save after its chicks may have changed what they see of it: they settle again.
    /// </summary>
    public static void SettleBroodsForSave()
    {
        if (!SaveLoadRoutineBase.IsPreparingSave)
            return;
        foreach (var chick in Stage.FindAll<ComplexBirdSlaveBehaviourModel>())
            chick.Settle();
    }

    /// <summary>Food this chick likes within its reach, or the food it keeps.</summary>
    public PositionBase? FindFood(FoodHubTest test) => FoodHub.Instance?.FindFood(this, FoodReach, test);

    /// <summary>On a food step, whether there is food to fetch.</summary>
    public bool SeesFood(FoodHubTest test) => IsFoodStep() && FindFood(test) is not null;
}

/// <summary>A chick's resting or following model, which at its steps may see cause to choose again.</summary>
public interface IChickChoice
{
    /// <summary>Whether the chick would choose again now; while it settles, without waiting for its steps.</summary>
    bool WantsChoice();
}

public static class ChickModels
{
    /// <summary>The chick that one of its placement models belongs to.</summary>
    public static ComplexBirdSlaveBehaviourModel Chick(this PlacementModelBase model) =>
        (ComplexBirdSlaveBehaviourModel)model.GetParent();
}
