/*
 * Keeps a hedgehog at home on a repeating 3-second wait: when IdleEnd runs it searches the home's
 * fruit range, and food that passes the test sends the animal to HomeOut.
 */
using Lumo.Creatures;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A hedgehog snug in its home, keeping what it brought; every few seconds it peeks out for food.</summary>
public class HogHomeIdlePlacementModel : AutomaticsTrackIdlePlacementModel
{
    private const float LookTime = 3;

    protected bool m_InvertFlip;

    protected HogBehaviourModel Hog => (HogBehaviourModel)m_Parent;

    public override float GetIdleTime() => LookTime;

    public override void Construct()
    {
        base.Construct();
        Run<FlipObjectDragger>(facing => facing.SetFlip(!m_InvertFlip));
        ReleaseObject();
    }

    public virtual void ReleaseObject() => AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");

    public override void IdleEnd()
    {
        // Only a search, with nothing reserved yet; HogTakeFruitPlacementModel reserves the food
        // when it picks its target.
        if (Hog.GetHome() is { } home && FoodHub.Instance?.FindFood(m_Parent, home.m_FruitRange, FoodTest) is not null)
            m_Parent.CreatePlacementModel("HomeOut");
        // Winds the wait up again, so that an empty look is followed by another.
        m_Time = GetIdleTime();
    }

    public virtual bool FoodTest(FoodParameters food) => Hog.FoodTest(food);
}
