/*
 * Maps the node name of a mouth to the food types it accepts. MouthEater looks its own name up
 * once in OnCreate and keeps the array it finds; a name with no entry leaves that mouth with an
 * empty list, so it refuses all food. Most lists are built from one standard set, by adding types
 * or by taking some away with Without.
 */
using static Lumo.Care.FoodType;

namespace Lumo.Care;

/// <summary>What each kind of mouth likes, by the name of its node.</summary>
public static class EatingDic
{
    /// <summary>
    /// SetAsMagicMouth indexes the table with this key directly, without a fallback, so the entry
    /// must stay in the table.
    /// </summary>
    public const string MagicMouth = "MagicEater";

    /// <summary>
    /// Must stay above FoodLiked: static fields are set in the order they are written, and both the
    /// spreads and Without read this array while the table is built. Entries that name it without a
    /// spread share this one array, so changing an element at run time would change all of them.
    /// </summary>
    private static readonly FoodType[] s_Standard =
    [
        CoockedComplexFood,
        CoockedMeat,
        Fruit1,
        KriauseObuolysVynuoge,
        RawFish,
        Species,
        SpecificFruit,
        Vegetable1,
        SalotaMorka,
        BrokolisMoliugas,
        KukuruzasKalafioras,
    ];

    /// <summary>
    /// Keys must match the node names exactly, including case. Uneatable is in no list, so food of
    /// that type alone is refused.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, FoodType[]> FoodLiked = new Dictionary<string, FoodType[]>
    {
        ["CharacterEater"] = s_Standard,
        ["GiantEater"] = s_Standard,
        ["MiniDragonsEater"] = [.. s_Standard, Grain],
        ["HorseEater"] = [.. Without(SpecificFruit), Grain, Sienas],
        ["DragonEater"] = [.. s_Standard, Kiausinis],
        ["BabyEater"] = [.. Without(Species), Grain, Sienas],
        ["BirdsEater"] = [.. Without(CoockedMeat, RawFish, Species), Grain],
        ["FlowersEater"] = Without(CoockedMeat, RawFish),
        ["BearEater"] = [CoockedMeat, RawFish],
        ["DogEater"] = Without(RawFish, SpecificFruit),
        ["CatEater"] = Without(SpecificFruit, Species, CoockedComplexFood),
        ["MonsterEater"] = s_Standard,
        ["FairyEater"] = Without(CoockedMeat),
        ["DwarfEater"] = Without(CoockedMeat),
        ["BatEater"] = [CoockedMeat, RawFish, Species, CoockedComplexFood],
        ["GhostEater"] = [.. s_Standard, Tesla],
        ["HarpyEater"] = s_Standard,
        ["PigEater"] = [.. s_Standard, Grain, MagicPineCone],
        ["CowEater"] = [Grain, Sienas],
        ["ChickenEater"] = [Fruit1, SpecificFruit, Grain, BrokolisMoliugas, KukuruzasKalafioras],
        ["SmallBirdEater"] = [Grain, BrokolisMoliugas, KukuruzasKalafioras, Worm],
        ["DuckEater"] = [Grain, BrokolisMoliugas, KukuruzasKalafioras, RawFish],
        ["ParrotEater"] = [Grain, BrokolisMoliugas, KukuruzasKalafioras, SpecificFruit, Worm],
        ["LamaEater"] = [Grain, Sienas, KriauseObuolysVynuoge, SalotaMorka, BrokolisMoliugas],
        ["SheepEater"] = [Grain, Sienas, KriauseObuolysVynuoge, SalotaMorka, BrokolisMoliugas],
        ["MushroomEater"] = [.. s_Standard, Grain, Sienas, MagicPineCone],
        ["EagrifEater"] = [CoockedMeat, RawFish],
        [MagicMouth] = s_Standard,
        ["BigDragonEater"] = [.. s_Standard, Grain, Tesla, Sienas],
        ["MouseEater"] = [.. s_Standard, Grain, Sienas],
        ["SpiderEater"] = [.. s_Standard, Grain, Sienas],
        ["SnakeEater"] = [.. s_Standard, Kiausinis, Grain, Sienas],
        ["PuffyEater"] = [.. s_Standard, Grain, Sienas],
    };

    /// <summary>
    /// Takes types away from the standard set: Without(CoockedMeat, RawFish) leaves 9 of its 11.
    /// </summary>
    private static FoodType[] Without(params FoodType[] disliked) => [.. s_Standard.Except(disliked)];
}
