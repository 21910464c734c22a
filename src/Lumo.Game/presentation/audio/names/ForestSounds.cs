/*
 * Gives code the texts by which the forest's sounds are asked for, matched as whole names against
 * DataSoundManager's lists and then the recipes. The general names sit in the outer class and
 * those of the two floors in nested ones, but the search knows nothing of this grouping and sees
 * the text alone. There is no name for silence here; SoundTypeForm.IsSilence knows those of the
 * pick, drop and castle names.
 */
namespace Lumo.Presentation;

/// <summary>The names of the forest's sounds.</summary>
[SoundNames]
public static class ForestSounds
{
    public static readonly string BottleOff = "F_BottleOff";
    public static readonly string BottleOn = "F_BottleOn";
    public static readonly string Putos = "F_Putos";
    public static readonly string Bats = "F_Bats";
    public static readonly string BugsCrowd = "F_BugsCrowd";
    /// <summary>
    /// Each broom has a Start and a Loop name, which are two separate requests; the loop does not
    /// follow the start by itself.
    /// </summary>
    public static readonly string Broom_Harley_Start = "F_Broom_Harley_Start";
    public static readonly string Broom_Harley_Loop = "F_Broom_Harley_Loop";
    /// <summary>
    /// A text search for Broom finds the Harley pair only, as the other six pairs are spelt Brom in
    /// field and value alike.
    /// </summary>
    public static readonly string Brom_Rocket_Start = "F_Brom_Rocket_Start";
    public static readonly string Brom_Rocket_Loop = "F_Brom_Rocket_Loop";
    public static readonly string GhoustCrowd = "F_GhoustCrowd";
    public static readonly string Brom_Heli_Start = "F_Brom_Heli_Start";
    public static readonly string Brom_Heli_Loop = "F_Brom_Heli_Loop";
    public static readonly string Brom_Magic_Start = "F_Brom_Magic_Start";
    public static readonly string Brom_Magic_Loop = "F_Brom_Magic_Loop";
    public static readonly string Brom_Feder_Start = "F_Brom_Feder_Start";
    public static readonly string Brom_Feder_Loop = "F_Brom_Feder_Loop";
    public static readonly string Brom_Simple_Start = "F_Brom_Simple_Start";
    public static readonly string Brom_Simple_Loop = "F_Brom_Simple_Loop";
    public static readonly string Brom_XMas_Start = "F_Brom_XMas_Start";
    public static readonly string Brom_XMas_Loop = "F_Brom_XMas_Loop";
    public static readonly string XMas_Gift_Unpack = "F_XMas_Gift_Unpack";
    /// <summary>
    /// The first of the two unpacking sounds carries no number, so a name built by adding 1 would
    /// match neither.
    /// </summary>
    public static readonly string XMas_Gift_Unpack2 = "F_XMas_Gift_Unpack2";
    /// <summary>
    /// Eight separate names, each needing an entry or a recipe; the number to play is chosen before
    /// the request. BugsCrowd is a name apart from these.
    /// </summary>
    public static readonly string Bug1 = "F_Bug1";
    public static readonly string Bug2 = "F_Bug2";
    public static readonly string Bug3 = "F_Bug3";
    public static readonly string Bug4 = "F_Bug4";
    public static readonly string Bug5 = "F_Bug5";
    public static readonly string Bug6 = "F_Bug6";
    public static readonly string Bug7 = "F_Bug7";
    public static readonly string Bug8 = "F_Bug8";

    /// <summary>
    /// CastleSounds has a Floor1 and a Floor2 as well, so code outside has to write the outer class
    /// too. The texts stay distinct through F_ and C_.
    /// </summary>
    [SoundNames]
    public static class Floor1
    {
        public static readonly string BushOpen = "F_F1_BushOpen";
        public static readonly string BushClose = "F_F1_BushClose";
        public static readonly string BushLoop = "F_F1_BushLoop";
        public static readonly string BushStop = "F_F1_BushStop";
        public static readonly string HairDryerPickDrop = "F_F1_HairDryerPickDrop";
        public static readonly string HairDryerLoop = "F_F1_HairDryerLoop";
        public static readonly string Boat = "F_F1_Boat";
        public static readonly string BushActionUp = "F_F1_BushActionUp";
        public static readonly string BushActionDown = "F_F1_BushActionDown";
        public static readonly string WaterFallButton = "F_F1_WaterFallButton";
        public static readonly string SkullDown = "F_F1_SkullDown";
        public static readonly string SkullUp = "F_F1_SkullUp";
        public static readonly string LillyOpen = "F_F1_LillyOpen";
        public static readonly string LillyClose = "F_F1_LillyClose";
        public static readonly string RockFX_Bats = "F_F1_RockFX_Bats";
        public static readonly string RockFX_Smoke = "F_F1_RockFX_Smoke";
        public static readonly string RockFX_Flames = "F_F1_RockFX_Flames";
        public static readonly string RockFX_Lights = "F_F1_RockFX_Lights";
        public static readonly string Flies = "F_F1_Flies";
    }

    [SoundNames]
    public static class Floor2
    {
        public static readonly string WormStart = "F_F2_WormStart";
        public static readonly string WormOut = "F_F2_WormOut";
        public static readonly string FatSelect = "F_F2_FatSelect";
        public static readonly string FatDrag = "F_F2_FatDrag";
        public static readonly string FatRelease = "F_F2_FatRelease";
        public static readonly string BedSelect = "F_F2_BedSelect";
        public static readonly string BedRelease = "F_F2_BedRelease";
        public static readonly string SproutRelease = "F_F2_SproutRelease";
        /// <summary>
        /// The value says CarToyCar where the field says CatToyCar, as it does for the drop below.
        /// The search goes by the value, so entries, recipes and content have to use that spelling.
        /// </summary>
        public static readonly string CatToyCarPick = "F_F2_CarToyCarPick";
        public static readonly string ClothesHang = "F_F2_ClothesHang";
        public static readonly string Vulcano = "F_F2_Vulcano";
        public static readonly string CatToyCarDrop = "F_F2_CarToyCarDrop";
        public static readonly string SproutAp1 = "F_F2_SproutAp1";
        public static readonly string SproutAp2 = "F_F2_SproutAp2";
        public static readonly string SproutAp3 = "F_F2_SproutAp3";
        public static readonly string SproutAp4 = "F_F2_SproutAp4";
        public static readonly string GlassHandle = "F_F2_GlassHandle";
        /// <summary>
        /// The value ends in Inro, and that is the text looked up. Any change to it has to be made
        /// together with the entry, recipe or content that carries it.
        /// </summary>
        public static readonly string ConvertionIntro = "F_F2_ConvertionInro";
        public static readonly string ConvertionOutro = "F_F2_ConvertionOutro";
        /// <summary>
        /// The three mirror values start with F2_ instead of F_F2_. The search asks for equality
        /// and no particular prefix, so the stored names only have to be written the same way.
        /// </summary>
        public static readonly string Magic_Mirror_In = "F2_Magic_Mirror_In";
        public static readonly string Magic_Mirror_Out = "F2_Magic_Mirror_Out";
        public static readonly string Magic_Mirror_Loop = "F2_Magic_Mirror_Loop";
        /// <summary>
        /// Grouped with this floor although its value has no F2 part, so the class cannot be told
        /// from the text.
        /// </summary>
        public static readonly string GlassMagic = "F_GlassMagic";
        public static readonly string Sprayer = "F_F2_Sprayer";
        public static readonly string ShroomExplode = "F_F2_ShroomExplode";
        public static readonly string ShroomBloon = "F_F2_ShroomBloon";
        public static readonly string ShroomShake = "F_F2_ShroomShake";
        public static readonly string SlimySlush = "F_F2_SlimySlush";
    }
}
