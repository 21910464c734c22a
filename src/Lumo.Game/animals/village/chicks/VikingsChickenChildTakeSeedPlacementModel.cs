using Lumo.Care;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A chick runs to a seed, stands beside it facing it and pecks it up.</summary>
public class VikingsChickenChildTakeSeedPlacementModel : VikingsChickenChildAutoPlacementModel
{
    /// <summary>How far to the side of the seed the chick stands.</summary>
    private const float Beside = 0.4f;
    private const float EatDelay = 2;
    private const float PeckTime = 3.5f;
    private const int SideDraw = 1000;

    protected float m_WaitAfterEat;
    protected float m_FinishTime2;
    protected bool m_FlipState;

    private VikingsChickenChildTakeSeedPlacementModelParams m_Seed = null!;

    /// <summary>The seed the chick is going for; none once it is pecking.</summary>
    public BehaviourModelBase? GetSeed() => m_Seed.Model;

    public override void Construct()
    {
        base.Construct();
        m_Seed = m_Parameters as VikingsChickenChildTakeSeedPlacementModelParams ?? new(null);
        if (FoodHub.Instance is { } foods)
            m_Seed.Model = foods.ReserveFood(Chick, float.MaxValue, Chick.YardFoodTest)?.Get<BehaviourModelBase>();
        else if (m_Seed.Model is { } seed)
            GroundPath.Instance?.ReserveSeed(seed, 1);
        m_FlipState = Rng.Range(0, SideDraw) % 2 == 0;
        if (m_Seed.Model.Exists())
            WalkTo(m_Seed.Model.Node.Position.XY() + new Vector2(m_FlipState ? -Beside : Beside, 0));
        else
            m_FinishTime2 = Time.FixedDelta;
    }

    /// <summary>Pecks, but only at a seed that is still its own to take: not one a hand has picked up meanwhile.</summary>
    public override void EndPointReached()
    {
        if (!IsStillMine())
        {
            m_Seed.Model = null;
            m_Parent.CreatePlacementModel("IdleGround");
            return;
        }
        SetAnimation("Eat");
        var mouth = m_Parent.GetAllInChildren<MouthEater>(includeInactive: true).LastOrDefault();
        mouth?.EatFood(m_Seed.Model!.Node, EatDelay);
        m_Seed.Model = null;
        m_WaitAfterEat = EatDelay;
        Run<FlipObjectDragger>(facing => facing.SetFlip(m_FlipState));
        m_FinishTime2 = PeckTime;
    }

    public override void FixedUpdate()
    {
        if (FoodHub.Instance is { } foods && !foods.IsFoodReserveValid(Chick) && m_WaitAfterEat > 0)
        {
            m_WaitAfterEat -= Time.FixedDelta;
            if (m_WaitAfterEat <= 0)
            {
                m_Parent.CreatePlacementModel("PostDrag");
                return;
            }
        }
        if (m_FinishTime2 > 0)
        {
            m_FinishTime2 -= Time.FixedDelta;
            if (m_FinishTime2 <= 0 && !m_Seed.Model.Exists() && m_Parent.GetCurModelType() != "IdleGround")
                m_Parent.CreatePlacementModel("IdleGround");
        }
    }

    /// <summary>A save never keeps a chick on its way: the seed it was going for is eaten up at once.</summary>
    public override void InstantFinalization()
    {
        if (IsStillMine())
            GameObjectHelper.SafeDestroyObject(m_Seed.Model!.Node);
        m_Seed.Model = null;
        m_Parent.CreatePlacementModel("IdleGround")?.InstantFinalization();
    }

    /// <summary>The seed is there and lies waiting for this chick: kept for it in the place's food, or still in the yard's list.</summary>
    private bool IsStillMine()
    {
        if (m_Seed.Model is not { } seed || !seed.Exists() || !seed.Node.Exists())
            return false;
        if (FoodHub.Instance is { } foods)
            return foods.FindFood(Chick, 0, static _ => false)?.Node == seed.Node;
        return GroundPath.Instance?.ContainsSeed(seed) == true;
    }
}
