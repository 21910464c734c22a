using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Marks food that mushrooms like.</summary>
public class MashroomFoodParameters : FoodParameters;
