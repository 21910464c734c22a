/*
 * Names the sounds of picking things up, mostly by material or kind of object, with each value
 * being "P_" and the field's name. Code that uses one refers to the static readonly field, so the
 * use stays visible to the content check. The table only holds the names; which object gets which
 * sound is not decided here.
 */
namespace Lumo.Presentation;

/// <summary>The names of what things sound like when they are picked up.</summary>
[SoundNames]
public static class PickSounds
{
    /// <summary>
    /// An ordinary string, "P_Null", and not a null reference, so a test against null does not
    /// catch it.
    /// </summary>
    public static readonly string Null = "P_Null";
    public static readonly string Pick = "P_Pick";
    public static readonly string Metal = "P_Metal";
    public static readonly string Clothes = "P_Clothes";
    public static readonly string Tesla = "P_Tesla";
    public static readonly string Wood = "P_Wood";
    public static readonly string Clay = "P_Clay";
    public static readonly string Glass = "P_Glass";
    public static readonly string Plastic = "P_Plastic";
    public static readonly string Hay = "P_Hay";
    public static readonly string Book = "P_Book";
    public static readonly string Chain = "P_Chain";
    public static readonly string Spray = "P_Spray";
    public static readonly string Tool = "P_Tool";
    public static readonly string Stone = "P_Stone";
    public static readonly string Treasure = "P_Treasure";
    public static readonly string Projectile = "P_Projectile";
    public static readonly string Car = "P_Car";
    public static readonly string Shaker = "P_Shaker";
    public static readonly string Toy = "P_Toy";
    /// <summary>
    /// The big diamonds are numbered 1 to 3, while Diamond below is a separate name without a
    /// number.
    /// </summary>
    public static readonly string DiamondBig1 = "P_DiamondBig1";
    public static readonly string DiamondBig2 = "P_DiamondBig2";
    public static readonly string DiamondBig3 = "P_DiamondBig3";
    public static readonly string Diamond = "P_Diamond";
    public static readonly string Ice = "P_Ice";
    public static readonly string HeavyRock = "P_HeavyRock";
    public static readonly string Gel = "P_Gel";
}
