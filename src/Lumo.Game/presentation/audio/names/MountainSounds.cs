/*
 * Holds the mountain's sound names in two levels: those starting "M_" stand in the outer class,
 * and those of a floor stand in a nested class whose values start "M_F1_", "M_F2_" or "M_F3_".
 * Within a floor the rest of the value equals the field's name, so Floor1.Laser is "M_F1_Laser".
 * The fields are static readonly, so a use stays a reference to the field and is not replaced by a
 * copy of the text. Nothing here runs or keeps changing state.
 */
namespace Lumo.Presentation;

/// <summary>The names of the mountain's sounds.</summary>
[SoundNames]
public static class MountainSounds
{
    public static readonly string ButtonPush = "M_ButtonPush";
    public static readonly string ButtonPushAgain = "M_ButtonPushAgain";
    public static readonly string ButtonPop = "M_ButtonPop";
    public static readonly string Lever = "M_Lever";
    public static readonly string KidLockAccept = "M_KidLockAccept";
    public static readonly string KidLockDenied = "M_KidLockDenied";
    public static readonly string Eraser = "M_Eraser";
    /// <summary>
    /// The three MagicTree fields here drop "Tree" from their values: MagicTreeLoop is
    /// "M_MagicLoop", not "M_MagicTreeLoop". The value can therefore not be worked out from the
    /// field's name, and a search for one will not find the other.
    /// </summary>
    public static readonly string MagicTreeLoop = "M_MagicLoop";
    public static readonly string MagicTreeIn = "M_MagicIn";
    public static readonly string MagicTreeOut = "M_MagicOut";

    /// <summary>
    /// The nested class needs its own SoundNames mark, because in C# an attribute on an outer class
    /// does not pass to the classes inside it. A further floor would need the mark as well.
    /// </summary>
    [SoundNames]
    public static class Floor1
    {
        public static readonly string Laser = "M_F1_Laser";
        public static readonly string DrillEngine = "M_F1_DrillEngine";
        public static readonly string DrillEngineIntense = "M_F1_DrillEngineIntense";
        public static readonly string DrillRocks = "M_F1_DrillRocks";
        public static readonly string DwarfDrillLoop = "M_F1_DwarfDrillLoop";
        public static readonly string DiamondMachineOpen = "M_F1_DiamondMachineOpen";
        public static readonly string DiamondMachineClose = "M_F1_DiamondMachineClose";
        public static readonly string DiamondChange = "M_F1_DiamondChange";
        public static readonly string LabAlchemy = "M_F1_LabAlchemy";
        public static readonly string LabBubbles = "M_F1_LabBubbles";
        public static readonly string AsphaltDrill = "M_F1_AsphaltDrill";
        public static readonly string AsphaltDrillSmash = "M_F1_AsphaltDrillSmash";
        public static readonly string AsphaltDrillSmashLoop = "M_F1_AsphaltDrillSmashLoop";
        public static readonly string CartMove = "M_F1_CartMove";
        /// <summary>
        /// Scales1 and Scales2 are two separate names; no field holds a bare "M_F1_Scales", so a
        /// caller has to choose a number.
        /// </summary>
        public static readonly string Scales1 = "M_F1_Scales1";
        public static readonly string Scales2 = "M_F1_Scales2";
        public static readonly string ElevatorClosedTeeth = "M_F1_ElevatorClosedTeeth";
    }

    /// <summary>
    /// Marked separately for the same reason as Floor1. Callers write
    /// MountainSounds.Floor2.DragonFire, and the value "M_F2_DragonFire" repeats the floor, so
    /// moving a field to another floor means changing its text too if the pattern is to hold.
    /// </summary>
    [SoundNames]
    public static class Floor2
    {
        public static readonly string BasketElevatorLoop = "M_F2_BasketElevatorLoop";
        /// <summary>
        /// Coin splashes count from 1 to 4 and the disco music below from 1 to 3, so an index that
        /// starts at 0 must have 1 added before it is turned into a name.
        /// </summary>
        public static readonly string CoinSplash1 = "M_F2_CoinSplash1";
        public static readonly string CoinSplash2 = "M_F2_CoinSplash2";
        public static readonly string CoinSplash3 = "M_F2_CoinSplash3";
        public static readonly string CoinSplash4 = "M_F2_CoinSplash4";
        public static readonly string DiscoBallOn = "M_F2_DiscoBallOn";
        public static readonly string DiscoBallOff = "M_F2_DiscoBallOff";
        public static readonly string DiscoBallMusic1 = "M_F2_DiscoBallMusic1";
        public static readonly string DiscoBallMusic2 = "M_F2_DiscoBallMusic2";
        public static readonly string DiscoBallMusic3 = "M_F2_DiscoBallMusic3";
        public static readonly string IceMachineDoorSlide = "M_F2_IceMachineDoorSlide";
        public static readonly string IceMachinePlay = "M_F2_IceMachinePlay";
        public static readonly string IceMachineTake = "M_F2_IceMachineTake";
        public static readonly string LawnMover = "M_F2_LawnMover";
        public static readonly string LawnMoverSlow = "M_F2_LawnMoverSlow";
        public static readonly string DragonFire = "M_F2_DragonFire";
        public static readonly string DragonSleep = "M_F2_DragonSleep";
        public static readonly string WaterPump = "M_F2_WaterPump";
        public static readonly string EarthQuake = "M_F2_EarthQuake";
    }

    /// <summary>
    /// Marked separately like the other floors. The floor in the value keeps names apart that would
    /// otherwise be equal.
    /// </summary>
    [SoundNames]
    public static class Floor3
    {
        public static readonly string BallistaStart = "M_F3_BallistaStart";
        public static readonly string BallistaCancel = "M_F3_BallistaCancel";
        public static readonly string BallistaShoot = "M_F3_BallistaShoot";
        /// <summary>
        /// PandoraSounds has a BushOpen and a BushClose too, but their values start "Pandora_", so
        /// the two pairs are different sounds by name.
        /// </summary>
        public static readonly string BushOpen = "M_F3_BushOpen";
        public static readonly string BushClose = "M_F3_BushClose";
        public static readonly string CloudsMachine = "M_F3_CloudsMachine";
        public static readonly string CloudRain = "M_F3_CloudRain";
        public static readonly string CloudRainbow = "M_F3_CloudRainbow";
        public static readonly string CloudSnow = "M_F3_CloudSnow";
        public static readonly string CloudThunder = "M_F3_CloudThunder";
        public static readonly string CloudWind = "M_F3_CloudWind";
        public static readonly string FrogSlide = "M_F3_FrogSlide";
        public static readonly string FrogSlideClick = "M_F3_FrogSlideClick";
        public static readonly string RockGateSlide = "M_F3_RockGateSlide";
        public static readonly string RockButton = "M_F3_RockButton";
        public static readonly string GlassKnock1 = "M_F3_GlassKnock1";
        public static readonly string GlassKnock2 = "M_F3_GlassKnock2";
        public static readonly string Loom = "M_F3_Loom";
        public static readonly string ArrowPrepare = "M_F3_ArrowPrepare";
        public static readonly string ArrowRelease = "M_F3_ArrowRelease";
        public static readonly string Swings = "M_F3_Swings";
        public static readonly string Trampoline1 = "M_F3_Trampoline1";
        public static readonly string Trampoline2 = "M_F3_Trampoline2";
        /// <summary>
        /// This is a name of its own, "M_F3_MagicTree", apart from the outer MagicTreeLoop,
        /// MagicTreeIn and MagicTreeOut.
        /// </summary>
        public static readonly string MagicTree = "M_F3_MagicTree";
        public static readonly string CannonSnap = "M_F3_CannonSnap";
    }
}
