using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A hedgehog trots up to a fruit, turns to it and rolls it onto its back.</summary>
public class HogTakeFruitPlacementModel : AutomaticsDynamicObjectPointPlacementModel
{
    public HogTakeFruitPlacementModel() => m_MoveSpeed = HogMovePlacementModel.HogSpeed;

    protected HogBehaviourModel Hog => (HogBehaviourModel)m_Parent;

    public override void Construct()
    {
        base.Construct();
        Play("Run");
    }

    /// <summary>The food it keeps for itself, so that no other animal goes for it too.</summary>
    public override PositionBase? GetTarget() =>
        Hog.GetHome() is { } home ? FoodHub.Instance?.ReserveFood(m_Parent, home.m_FruitRange, FoodTest) : null;

    /// <summary>The saved food is kept again, and the food found instead is let go.</summary>
    public override PositionBase? GetTargetNamed(string name)
    {
        if (FoodHub.Instance is not { } foods || foods.ReserveNamed(m_Parent, name) is not { } food)
            return null;
        if (m_Target is { } found && found != food)
            foods.Unreserve(m_Parent, found);
        return food;
    }

    /// <summary>The keep ends as the food leaves the ground, whether the child or the hedgehog took it.</summary>
    public override bool TargetStilExist() =>
        m_Target.Exists() && FoodHub.Instance?.IsFoodReserveValid(m_Parent) == true;

    public override void TakeTargetStart() => Play("TakeFruit");

    public override void TakeTargetEnd()
    {
        if (m_Target?.Get<Snapper>() is not { } fruit)
            return;
        Run<SnapperHolder>(holder => holder.Snap(fruit));
    }

    public override PlacementModelBase? Interupt()
    {
        Play("Idle");
        return m_Parent.CreatePlacementModel("IdleGroundAlt");
    }

    public virtual bool FoodTest(FoodParameters food) => Hog.FoodTest(food);
}
