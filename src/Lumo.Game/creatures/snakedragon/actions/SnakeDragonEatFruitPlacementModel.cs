using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>The dragon picks a fruit from its cave and eats it.</summary>
public class SnakeDragonEatFruitPlacementModel : SnakeDragonTakeAndGivePlacementModelBase
{
    /// <summary>The meal ends this long after the fruit reached the mouth.</summary>
    private const float MealTime = 2;

    public SnakeDragonEatFruitPlacementModel() => m_TakeAnimationName = "FruitTake";

    public override void Construct()
    {
        m_Parameters ??= new SnakeDragonTakeAndGivePlacementModelParams(null, null, null);
        base.Construct();
    }

    public override bool IsObjectStillAvailable() => true;

    public override bool IsTargetStillAvailable() => true;

    public override void AnimationFinished()
    {
        Neck.CloseJaw();
        Dragon.GetAnimation().Play("Idle1", 0.5f);
        SnapObject();
        m_AnimationState = int.MaxValue;
    }

    public override void SnapObject()
    {
        var fruit = Dragon.GetFruitCreator().CreateObject();
        fruit.LocalScale = Vector3.One;
        Dragon.GetEater().EatFood(fruit, 0);
        m_AnimationState = int.MaxValue;
        m_LongTime = MealTime;
    }
}
