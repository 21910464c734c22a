/*
 * Gives code the texts of the landing sounds, which DataSoundManager looks for as whole names,
 * first in its lists and then among the recipes. They start with D_, which keeps them apart from
 * names that otherwise read the same, such as D_Null and C_Null.
 */
namespace Lumo.Presentation;

/// <summary>The names of what things sound like when they land.</summary>
[SoundNames]
public static class DropSounds
{
    /// <summary>
    /// Lets content name a silent landing: SoundTypeForm.IsSilence accepts this text without a
    /// recipe.
    /// </summary>
    public static readonly string Null = "D_Null";
    public static readonly string Drop = "D_Drop";
    public static readonly string Metal = "D_Metal";
    public static readonly string Clothes = "D_Clothes";
    public static readonly string Tesla = "D_Tesla";
    public static readonly string Wood = "D_Wood";
    public static readonly string Clay = "D_Clay";
    public static readonly string Glass = "D_Glass";
    public static readonly string Plastic = "D_Plastic";
    public static readonly string Hay = "D_Hay";
    public static readonly string Book = "D_Book";
    public static readonly string Chain = "D_Chain";
    public static readonly string Keptuve = "D_Keptuve";
    public static readonly string Stone = "D_Stone";
    public static readonly string Treasure = "D_Treasure";
    public static readonly string Projectile = "D_Projectile";
    public static readonly string Shaker = "D_Shaker";
    public static readonly string Toy = "D_Toy";
    public static readonly string Ball = "D_Ball";
    public static readonly string BabyBed = "D_BabyBed";
    public static readonly string Diamond = "D_Diamond";
    public static readonly string Ice = "D_Ice";
    /// <summary>
    /// Needs its own entry or recipe, as D_Ice does not match it.
    /// </summary>
    public static readonly string IceBox = "D_IceBox";
    public static readonly string HeavyRock = "D_HeavyRock";
    public static readonly string Gel = "D_Gel";
}
