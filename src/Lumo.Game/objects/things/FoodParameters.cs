using Lumo.Care;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>What kind of food a thing is, and what the kitchen may do with it.</summary>
public class FoodParameters : Component
{
    [Authored]
    public bool m_CanBeBaked = true;

    [Authored]
    public bool m_CanBeBoiled = true;

    [Authored]
    public bool m_IsSpices;

    [Authored]
    public List<FoodType> m_TypeOfFood = [];

    [Authored]
    public Color m_Color = new(0, 0, 0, 1);

    public virtual List<FoodType> GetFoodTypes() => m_TypeOfFood;
}
