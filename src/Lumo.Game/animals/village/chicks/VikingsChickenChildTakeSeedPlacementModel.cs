using System.Globalization;
using Lumo.Application;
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

    /// <summary>A wait with no more than this left is over by the time a load is looked at: a save ends it at once.</summary>
    private const float AllButOver = LoadTime;

    private const char Apart = '|';

    protected float m_WaitAfterEat;
    protected float m_FinishTime2;
    protected bool m_FlipState;

    private VikingsChickenChildTakeSeedPlacementModelParams m_Seed = null!;

    /// <summary>A loaded chick's seed, by id, until it is found again among the place's food.</summary>
    private string? m_SavedSeed;

    /// <summary>The seed the chick is going for; none once it is pecking.</summary>
    public BehaviourModelBase? GetSeed() => m_Seed.Model;

    public override void Construct()
    {
        base.Construct();
        if (m_Parameters is not VikingsChickenChildTakeSeedPlacementModelParams given)
        {
            // Made by a load, which tells the seed and the walk next; a chick told nothing soon goes back to its choices.
            m_Seed = new(null);
            m_FinishTime2 = Time.FixedDelta;
            return;
        }
        m_Seed = given;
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
        var seed = m_Seed.Model!;
        var mouth = m_Parent.GetAllInChildren<MouthEater>(includeInactive: true).LastOrDefault();
        // Reached while a save is made ready, the mouth swallows the seed up before it.
        mouth?.EatFood(seed.Node, EatDelay);
        m_Seed.Model = null;
        m_WaitAfterEat = EatDelay;
        Run<FlipObjectDragger>(facing => facing.SetFlip(m_FlipState));
        m_FinishTime2 = PeckTime;
    }

    public override void FixedUpdate()
    {
        ClaimSavedSeed();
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

    /// <summary>
    /// Nothing waits to be chosen on the way to a seed, and the walk and the seed's claim are saved. Only a peck that
    /// the load's first steps would end is ended now, so that the chick goes back to its choices before the save.
    /// </summary>
    public override void Decide()
    {
        if (m_FinishTime2 > 0 && m_FinishTime2 <= AllButOver && !m_Seed.Model.Exists())
        {
            m_FinishTime2 = 0;
            m_Parent.CreatePlacementModel("IdleGround");
        }
        else if (
            m_WaitAfterEat > 0
            && m_WaitAfterEat <= AllButOver
            && FoodHub.Instance?.IsFoodReserveValid(Chick) == false
        )
        {
            m_WaitAfterEat = 0;
            m_Parent.CreatePlacementModel("PostDrag");
            m_Parent.InstantFinalization();
        }
    }

    /// <summary>
    /// Taken up, or sent elsewhere, before it pecks: the seed it was going for is free again. A save keeps a claim only
    /// for a chick still on its way, so a claim left behind would end with the next load and change what the others do.
    /// </summary>
    public override void Destruct()
    {
        base.Destruct();
        if (m_Seed.Model is not { } seed || !seed.Exists())
            return;
        if (FoodHub.Instance is { } foods && seed.Get<PositionBase>() is { } food)
            foods.Unreserve(Chick, food);
        else if (FoodHub.Instance is null)
            GroundPath.Instance?.ReserveSeed(seed, -1);
        m_Seed.Model = null;
    }

    /// <summary>Away from a save, the seed the chick was going for is eaten up at once, and it goes on to its bird or home.</summary>
    protected override void FinishAtOnce()
    {
        if (IsStillMine())
            GameObjectHelper.SafeDestroyObject(m_Seed.Model!.Node);
        m_Seed.Model = null;
        m_Parent.CreatePlacementModel("IdleGround")?.InstantFinalization();
    }

    /// <summary>The seed it goes for, which side of it, the peck's two waits and the walk.</summary>
    public override string GetState() =>
        string.Join(
            Apart,
            m_Seed.Model.Exists() ? m_Seed.Model.Node.Name : m_SavedSeed ?? "",
            m_FlipState ? "1" : "0",
            m_WaitAfterEat.ToString("R", CultureInfo.InvariantCulture),
            m_FinishTime2.ToString("R", CultureInfo.InvariantCulture),
            GetWalkState()
        );

    public override void ApplyState(string state)
    {
        var parts = state.Split(Apart);
        if (
            parts.Length != 5
            || !float.TryParse(parts[2], CultureInfo.InvariantCulture, out var wait)
            || !float.TryParse(parts[3], CultureInfo.InvariantCulture, out var finish)
            || !float.IsFinite(wait)
            || !float.IsFinite(finish)
        )
            return;
        // With no walk to take up, the chick goes back to its choices, as one told nothing does.
        if (ResumeWalk(parts[4]) is not { } ended)
            return;
        if (ended)
            SetAnimation("Eat");
        m_FlipState = parts[1] == "1";
        // A damaged number must not keep the chick pecking for good: no wait is longer than the chick's own.
        (m_WaitAfterEat, m_FinishTime2) = (Math.Clamp(wait, 0, EatDelay), Math.Clamp(finish, 0, PeckTime));
        m_SavedSeed = parts[0].Length > 0 ? parts[0] : null;
        ClaimSavedSeed();
    }

    /// <summary>Claims again the seed the chick was saved going for, once the place's food lists it.</summary>
    public void ClaimSavedSeed()
    {
        if (m_SavedSeed is not { } name)
            return;
        var seed = FoodHub.Instance is { } foods
            ? foods.ReserveNamed(Chick, name)?.Get<BehaviourModelBase>()
            : GroundPath.Instance?.FindSeed(name);
        if (seed is null)
            return;
        if (FoodHub.Instance is null)
            GroundPath.Instance?.ReserveSeed(seed, 1);
        m_Seed.Model = seed;
        m_SavedSeed = null;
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
