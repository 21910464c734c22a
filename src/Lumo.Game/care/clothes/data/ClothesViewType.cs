namespace Lumo.Care;

/// <summary>The kinds of part that a home-made costume is put together from.</summary>
public enum ClothesViewType
{
    Body,
    Legs,
    Shoes,
    Scarf,
    Hands,
    Hat,
    Face,
    Box,
}

/// <summary>The palettes that costume parts are coloured from.</summary>
public enum ConstructableClothesManagerColorType
{
    Main,
    Alt1,
    Alt2,
    Green,
    Lama,
    Snowman,
    Owl,
    LegsHandsHats2,
    Shoes2,
    SecondHatStarsBubbles,
    BoxBant2,
}
