/*
 * Gives code the texts by which the castle's sounds are asked for from SoundManager. Each value
 * has to equal, letter for letter, a sound name in DataSoundManager's lists or the name of a
 * SoundClip recipe; the field's own name plays no part in that search. The lists are searched
 * together, so the C_ prefix, followed by F1, F2 or F3 in the nested classes, keeps these names
 * apart from those of other places. Content refers to a sound by the same text, so a value changed
 * here has to be changed there too.
 */
namespace Lumo.Presentation;

/// <summary>The names of the castle's sounds, many of which every location borrows.</summary>
[SoundNames]
public static class CastleSounds
{
    /// <summary>
    /// One of the three names that SoundTypeForm.IsSilence accepts without a recipe. The tests in
    /// SoundType.IsNull and SoundManager are made against PickSounds.Null, not against this field.
    /// </summary>
    public static readonly string Null = "C_Null";
    /// <summary>
    /// The word Loop in a name is only text to SoundManager. Whether the sound is requested as a
    /// loop depends on the loop argument of CreateAudio, or on calling CreateAudioLoop instead.
    /// </summary>
    public static readonly string FireLoop = "C_FireLoop";
    public static readonly string WaterLoop = "C_WaterLoop";
    public static readonly string WaterSplash = "C_WaterSplash";
    public static readonly string Snap = "C_Snap";
    public static readonly string MagicDust = "C_MagicDust";
    public static readonly string GateLoop = "C_GateLoop";
    public static readonly string GateClose = "C_GateClose";
    /// <summary>
    /// Opening and closing are separate names, here as for curtains, drawers and chests. Nothing
    /// links the two of a pair, so code that plays one has to ask for the other itself.
    /// </summary>
    public static readonly string DoorsOpen = "C_DoorsOpen";
    public static readonly string DoorsClose = "C_DoorsClose";
    public static readonly string Trash = "C_Trash";
    public static readonly string CurtainsOpen = "C_CurtainsOpen";
    public static readonly string CurtainsClose = "C_CurtainsClose";
    public static readonly string DrawerOpen = "C_DrawerOpen";
    public static readonly string DrawerClose = "C_DrawerClose";
    public static readonly string CandleOn = "C_CandleOn";
    public static readonly string CandleOff = "C_CandleOff";
    public static readonly string TorchOn = "C_TorchOn";
    public static readonly string TorchOff = "C_TorchOff";
    public static readonly string TorchBurn = "C_TorchBurn";
    public static readonly string FireplaceBurn = "C_FireplaceBurn";
    public static readonly string KeyLockSnap = "C_KeyLockSnap";
    /// <summary>
    /// Loop, stop and start are three requests, not one. A request carries a single name, so
    /// playing them in the right order is up to the code that asks.
    /// </summary>
    public static readonly string ElevatorLoop = "C_ElevatorLoop";
    public static readonly string ElevatorStop = "C_ElevatorStop";
    public static readonly string ElevatorStart = "C_ElevatorStart";
    public static readonly string ClosetScroll = "C_ClosetScroll";
    public static readonly string FireSnapAdditive = "C_FireSnapAdditive";
    /// <summary>
    /// Not a variant of WaterSplash as far as the search goes: whole names are compared, so an
    /// entry for C_WaterSplash does not serve this one, and each needs an entry or a recipe.
    /// </summary>
    public static readonly string WaterSplashStronger = "C_WaterSplashStronger";
    public static readonly string DrinkSound = "C_DrinkSound";
    /// <summary>
    /// GetCustomSound gives one clip for one name and does not pick among numbered ones, so the
    /// choice between FishJump1 and FishJump4 has to be made before the request. A fifth jump would
    /// need a field here and an entry or recipe of its own.
    /// </summary>
    public static readonly string FishJump1 = "C_FishJump1";
    public static readonly string FishJump2 = "C_FishJump2";
    public static readonly string FishJump3 = "C_FishJump3";
    public static readonly string FishJump4 = "C_FishJump4";
    public static readonly string ChestOpen = "C_ChestOpen";
    public static readonly string ChestClose = "C_ChestClose";
    public static readonly string MagicShrink = "C_MagicShrink";
    public static readonly string MagicGrow = "C_MagicGrow";

    /// <summary>
    /// The attribute is repeated on each nested class because one placed on the outer class does
    /// not apply to the types inside it.
    /// </summary>
    [SoundNames]
    public static class Floor1
    {
        public static readonly string HenActivate = "C_F1_HenActivate";
        public static readonly string Hen1 = "C_F1_Hen1";
        public static readonly string Hen2 = "C_F1_Hen2";
        public static readonly string Hen3 = "C_F1_Hen3";
        public static readonly string HenEat = "C_F1_HenEat";
        public static readonly string EggHatch = "C_F1_EggHatch";
        public static readonly string SpongeLoop = "C_F1_SpongeLoop";
        public static readonly string SoapLoop = "C_F1_SoapLoop";
        public static readonly string HorseComb = "C_F1_HorseComb";
        public static readonly string WellRoll = "C_F1_WellRoll";
        public static readonly string WellEnd = "C_F1_WellEnd";
        public static readonly string WellSplash = "C_F1_WellSplash";
        public static readonly string MattressSnap = "C_F1_MattressSnap";
        public static readonly string ChainSnap = "C_F1_ChainSnap";
        public static readonly string FenceOpen = "C_F1_FenceOpen";
        public static readonly string FenceClose = "C_F1_FenceClose";
        public static readonly string AnchorDown = "C_F1_AnchorDown";
        public static readonly string AnchorUp = "C_F1_AnchorUp";
        public static readonly string SailDown = "C_F1_SailDown";
        public static readonly string SailUp = "C_F1_SailUp";
        public static readonly string BatFlyOut = "C_F1_BatFlyOut";
        public static readonly string BatBlink = "C_F1_BatBlink";
        public static readonly string SpiderRelease = "C_F1_SpiderRelease";
        public static readonly string PiemensDudele = "C_F1_PiemensDudele";
        public static readonly string Kirtiklis1 = "C_F1_Kirtiklis1";
        public static readonly string Kirtiklis2 = "C_F1_Kirtiklis2";
        public static readonly string Kirtiklis3 = "C_F1_Kirtiklis3";
    }

    /// <summary>
    /// The text is passed on whole: KettleWhistle asks for C_F2_KettleWhistle and, if no list has
    /// an entry for it, SoundClip.Find gets that same text.
    /// </summary>
    [SoundNames]
    public static class Floor2
    {
        public static readonly string BakingLoop = "C_F2_BakingLoop";
        public static readonly string KettleWhistle = "C_F2_KettleWhistle";
        public static readonly string BoilingPot = "C_F2_BoilingPot";
        public static readonly string BakeryWhistle = "C_F2_BakeryWhistle";
        public static readonly string BakeryOpen = "C_F2_BakeryOpen";
        public static readonly string BakeryClose = "C_F2_BakeryClose";
        public static readonly string BakeryAction = "C_F2_BakeryAction";
        /// <summary>
        /// The numbered vocals differ in how many there are: three for SoupPotVocal, two for
        /// SamovarasVocal and four for MouseVocals. Code that draws a number needs the right range
        /// for each.
        /// </summary>
        public static readonly string SoupPotVocal1 = "C_F2_SoupPotVocal1";
        public static readonly string SoupPotVocal2 = "C_F2_SoupPotVocal2";
        public static readonly string SoupPotVocal3 = "C_F2_SoupPotVocal3";
        public static readonly string MousePeekOut = "C_F2_MousePeekOut";
        public static readonly string SamovarasVocal1 = "C_F2_SamovarasVocal1";
        public static readonly string SamovarasVocal2 = "C_F2_SamovarasVocal2";
        public static readonly string Dudmaisis = "C_F2_Dudmaisis";
        public static readonly string Fleita = "C_F2_Fleita";
        public static readonly string Ksilofonas = "C_F2_Ksilofonas";
        public static readonly string Liutna1 = "C_F2_Liutna1";
        public static readonly string Liutna2 = "C_F2_Liutna2";
        public static readonly string Skrabalas = "C_F2_Skrabalas";
        public static readonly string Tamburinas = "C_F2_Tamburinas";
        public static readonly string Viola = "C_F2_Viola";
        public static readonly string CobraFlute = "C_F2_CobraFlute";
        public static readonly string OpenFlames = "C_F2_OpenFlames";
        public static readonly string BlowFlames = "C_F2_BlowFlames";
        public static readonly string MouseVocals1 = "C_F2_MouseVocals1";
        public static readonly string MouseVocals2 = "C_F2_MouseVocals2";
        public static readonly string MouseVocals3 = "C_F2_MouseVocals3";
        public static readonly string MouseVocals4 = "C_F2_MouseVocals4";
    }

    /// <summary>
    /// These are readonly fields, not constants, so they cannot serve as case labels, attribute
    /// arguments or default parameter values; compare them with == instead.
    /// </summary>
    [SoundNames]
    public static class Floor3
    {
        public static readonly string FireGust = "C_F3_FireGust";
        public static readonly string FireBlaze = "C_F3_FireBlaze";
        /// <summary>
        /// RockFly and HitGround both run from 1 to 4, but nothing here ties a flight to the hit of
        /// the same number.
        /// </summary>
        public static readonly string RockFly1 = "C_F3_RockFly1";
        public static readonly string RockFly2 = "C_F3_RockFly2";
        public static readonly string RockFly3 = "C_F3_RockFly3";
        public static readonly string RockFly4 = "C_F3_RockFly4";
        public static readonly string HitGround1 = "C_F3_HitGround1";
        public static readonly string HitGround2 = "C_F3_HitGround2";
        public static readonly string HitGround3 = "C_F3_HitGround3";
        public static readonly string HitGround4 = "C_F3_HitGround4";
        public static readonly string CatapultFire = "C_F3_CatapultFire";
        public static readonly string Dumples = "C_F3_Dumples";
        public static readonly string HammerHit = "C_F3_HammerHit";
        public static readonly string CannonBarrelUp = "C_F3_CannonBarrelUp";
        public static readonly string CannonBarrelDown = "C_F3_CannonBarrelDown";
        public static readonly string CannonWickBurn = "C_F3_CannonWickBurn";
        public static readonly string CannonFire = "C_F3_CannonFire";
        public static readonly string CannonRoll = "C_F3_CannonRoll";
        public static readonly string CannonSnap = "C_F3_CannonSnap";
        public static readonly string SharpeningGuns = "C_F3_SharpeningGuns";
        public static readonly string GlobeSpin = "C_F3_GlobeSpin";
        public static readonly string PianoOpen = "C_F3_PianoOpen";
        public static readonly string PianoClose = "C_F3_PianoClose";
        public static readonly string ShowerLoop = "C_F3_ShowerLoop";
        public static readonly string ToothBrushLoop = "C_F3_ToothBrushLoop";
        public static readonly string Shampoo = "C_F3_Shampoo";
        public static readonly string ToiletFart = "C_F3_ToiletFart";
        public static readonly string ClockTick = "C_F3_ClockTick";
        public static readonly string ClockDingDong = "C_F3_ClockDingDong";
        public static readonly string PerfumeSpray = "C_F3_PerfumeSpray";
        public static readonly string ToiletFlush = "C_F3_ToiletFlush";
        public static readonly string HandleSqueakOpen = "C_F3_HandleSqueakOpen";
        public static readonly string HandleSqueakClose = "C_F3_HandleSqueakClose";
        public static readonly string KalveMetalHeating = "C_F3_KalveMetalHeating";
        public static readonly string Klavesinas1 = "C_F3_Klavesinas1";
        public static readonly string Klavesinas2 = "C_F3_Klavesinas2";
        public static readonly string TreasureChestSnap = "C_F3_TreasureChestSnap";
        public static readonly string SharpeningMetal = "C_F3_SharpeningMetal";
        /// <summary>
        /// Differs from CatapultFire only by its ending. Both are full names to the search, so a
        /// text cut short to C_F3_CatapultFire would quietly select the other sound.
        /// </summary>
        public static readonly string CatapultFireOnly = "C_F3_CatapultFireOnly";
        public static readonly string CatapultWindUp = "C_F3_CatapultWindUp";
    }
}
