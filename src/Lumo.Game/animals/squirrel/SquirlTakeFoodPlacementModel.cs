using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A squirrel runs up to a pine cone, takes it in its paws and sits down to eat it.</summary>
public class SquirlTakeFoodPlacementModel : HogTakeFruitPlacementModel
{
    public SquirlTakeFoodPlacementModel() => m_MoveSpeed = 1.25f;

    public override void TakeTargetEnd()
    {
        var cone = m_Target;
        base.TakeTargetEnd();
        if (cone is not null)
            m_Parent.CreatePlacementModel("EatFood", "", new SquirlEatFoodParams(cone));
    }
}
