namespace Lumo.Care;

/// <summary>The kinds of food that mouths like or refuse.</summary>
public enum FoodType
{
    Vegetable1,
    Fruit1,
    CoockedMeat,
    RawFish,
    Grain,
    SpecificFruit,
    Species,
    CoockedComplexFood,
    Unset0,
    Tesla,
    Uneatable,
    MagicPineCone,
    SalotaMorka,
    Unset1,
    Sienas,
    KriauseObuolysVynuoge,
    Kiausinis,
    BrokolisMoliugas,
    KukuruzasKalafioras,
    Worm,
}
