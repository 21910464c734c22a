/*
 * Gives code the Viking village's sound names as fields, each value starting "Vikings_" and, but
 * for SawSwing, going on with the field's exact name. Uses refer to the static readonly fields, so
 * the content check can see them, and a changed value reaches them without their being edited.
 * Text written out elsewhere does not follow such a change.
 */
namespace Lumo.Presentation;

/// <summary>The names of the Viking village's sounds.</summary>
[SoundNames]
public static class VikingSounds
{
    public static readonly string LiftUp1 = "Vikings_LiftUp1";
    public static readonly string LiftUp2 = "Vikings_LiftUp2";
    public static readonly string WoodSlide = "Vikings_WoodSlide";
    /// <summary>
    /// The small "i" is in the value too, unlike the capital "O" of PortalOut. Names that differ
    /// only in case are different strings in C#, so "Vikings_PortalIn" would not equal this one.
    /// </summary>
    public static readonly string Portalin = "Vikings_Portalin";
    public static readonly string PortalOut = "Vikings_PortalOut";
    public static readonly string ConstructorMusic = "Vikings_ConstructorMusic";
    public static readonly string CowMilk = "Vikings_CowMilk";
    public static readonly string GroundThud = "Vikings_GroundThud";
    public static readonly string WeaverSpin_Long = "Vikings_WeaverSpin_Long";
    public static readonly string WeaverSpin_Short = "Vikings_WeaverSpin_Short";
    public static readonly string FishingNetRattle = "Vikings_FishingNetRattle";
    public static readonly string WoodSpin = "Vikings_WoodSpin";
    /// <summary>
    /// Breathing in and breathing out each have variants 1 and 2, which gives four separate names.
    /// </summary>
    public static readonly string SnoreIn1 = "Vikings_SnoreIn1";
    public static readonly string SnoreIn2 = "Vikings_SnoreIn2";
    public static readonly string SnoreOut1 = "Vikings_SnoreOut1";
    public static readonly string SnoreOut2 = "Vikings_SnoreOut2";
    public static readonly string ChainsRattle = "Vikings_ChainsRattle";
    public static readonly string WaterDragonChew = "Vikings_WaterDragonChew";
    public static readonly string WaterDragonSpit = "Vikings_WaterDragonSpit";
    public static readonly string Welding = "Vikings_Welding";
    public static readonly string SawIdle = "Vikings_SawIdle";
    public static readonly string SawRun = "Vikings_SawRun";
    public static readonly string LazerSingleShot = "Vikings_LazerSingleShot";
    public static readonly string LazerChargeUp = "Vikings_LazerChargeUp";
    public static readonly string LazerPhaser = "Vikings_LazerPhaser";
    public static readonly string FlyCar_Flapper = "Vikings_FlyCar_Flapper";
    public static readonly string FlyCar_Propeler = "Vikings_FlyCar_Propeler";
    public static readonly string JetPack = "Vikings_JetPack";
    public static readonly string ShipWings1 = "Vikings_ShipWings1";
    public static readonly string ShipWings2 = "Vikings_ShipWings2";
    /// <summary>
    /// The value is "Vikings_Saw", without "Swing", so it cannot be derived from the field's name.
    /// SawIdle and SawRun above do follow the pattern.
    /// </summary>
    public static readonly string SawSwing = "Vikings_Saw";
    public static readonly string PaintBrush = "Vikings_PaintBrush";
    public static readonly string AxeChop = "Vikings_AxeChop";
    /// <summary>
    /// Yes and no each have three variants counted from 1, so a random pick needs 1 to 3.
    /// </summary>
    public static readonly string BabyYes1 = "Vikings_BabyYes1";
    public static readonly string BabyYes2 = "Vikings_BabyYes2";
    public static readonly string BabyYes3 = "Vikings_BabyYes3";
    public static readonly string BabyNo1 = "Vikings_BabyNo1";
    public static readonly string BabyNo2 = "Vikings_BabyNo2";
    public static readonly string BabyNo3 = "Vikings_BabyNo3";
    public static readonly string Error = "Vikings_Error";
}
