/*
 * Gives code Pandora's sound names as fields, each value being "Pandora_" followed by the field's
 * exact name, underscores included. A use refers to the static readonly field, so changing a value
 * here reaches the code that goes through the field, but not content or recipes that spell the
 * text out themselves. Those have to be changed along with it.
 */
namespace Lumo.Presentation;

/// <summary>The names of Pandora's sounds.</summary>
[SoundNames]
public static class PandoraSounds
{
    public static readonly string FireSpit = "Pandora_FireSpit";
    public static readonly string EnigmaKeyNote = "Pandora_EnigmaKeyNote";
    public static readonly string HoleOpen = "Pandora_HoleOpen";
    public static readonly string HoleClose = "Pandora_HoleClose";
    public static readonly string Horn = "Pandora_Horn";
    public static readonly string WaterRun = "Pandora_WaterRun";
    /// <summary>
    /// The prefix keeps this pair apart from the bushes of MountainSounds.Floor3, whose values
    /// start "M_F3_".
    /// </summary>
    public static readonly string BushOpen = "Pandora_BushOpen";
    public static readonly string BushClose = "Pandora_BushClose";
    public static readonly string HeadPick = "Pandora_HeadPick";
    public static readonly string HeadDrop = "Pandora_HeadDrop";
    public static readonly string CloudImpact = "Pandora_CloudImpact";
    public static readonly string GlugFuel = "Pandora_GlugFuel";
    public static readonly string Breathe_Ice = "Pandora_Breathe_Ice";
    public static readonly string Breathe_Lightning = "Pandora_Breathe_Lightning";
    public static readonly string FunnyHorn = "Pandora_FunnyHorn";
    public static readonly string Gong = "Pandora_Gong";
    public static readonly string NumberTable = "Pandora_NumberTable";
    public static readonly string BallBounce = "Pandora_BallBounce";
    public static readonly string Goal = "Pandora_Goal";
    public static readonly string BellRing = "Pandora_BellRing";
    public static readonly string GlassDoors = "Pandora_GlassDoors";
    public static readonly string CoinInsert = "Pandora_CoinInsert";
    public static readonly string Fanfaras = "Pandora_Fanfaras";
    public static readonly string MagicDrawing = "Pandora_MagicDrawing";
    public static readonly string ElectricPhaser = "Pandora_ElectricPhaser";
    /// <summary>
    /// The spelling "LightMchine" is part of the value as well as of the field. Renaming the field
    /// alone is harmless to the text, while changing the text makes it a different sound name.
    /// </summary>
    public static readonly string LightMchine = "Pandora_LightMchine";
    public static readonly string TimeBomb = "Pandora_TimeBomb";
}
