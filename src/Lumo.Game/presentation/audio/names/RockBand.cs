/*
 * Names the rock band's sounds, all starting "RB_", in two groups: backing loops, whose values go
 * on with "Music", and single strokes and notes. The strokes come in numbered variants that count
 * from 1. As the fields are static readonly, a use refers to the field and not to a copy of its
 * text.
 */
namespace Lumo.Presentation;

/// <summary>The names of the rock band's instruments and backing loops.</summary>
[SoundNames]
public static class RockBand
{
    /// <summary>
    /// For the loops, "Loop" in the field becomes "Music" in the value: LoopBass is "RB_MusicBass".
    /// </summary>
    public static readonly string LoopBass = "RB_MusicBass";
    public static readonly string LoopBongos = "RB_MusicBongos";
    public static readonly string LoopDrums = "RB_MusicDrums";
    public static readonly string LoopGuitar1 = "RB_MusicGuitar1";
    public static readonly string LoopGuitar2 = "RB_MusicGuitar2";
    public static readonly string LoopKeys = "RB_MusicKeys";
    /// <summary>
    /// The field says Key but the value says "Keys", so Key1 is "RB_Keys1".
    /// </summary>
    public static readonly string Key1 = "RB_Keys1";
    public static readonly string Key2 = "RB_Keys2";
    public static readonly string Key3 = "RB_Keys3";
    public static readonly string Kick1 = "RB_Kick1";
    public static readonly string Kick2 = "RB_Kick2";
    public static readonly string Ride1 = "RB_Ride1";
    public static readonly string Ride2 = "RB_Ride2";
    public static readonly string Snare1 = "RB_Snare1";
    public static readonly string Snare2 = "RB_Snare2";
    public static readonly string Snare3 = "RB_Snare3";
    public static readonly string Bongo1_1 = "RB_Bongo1_1";
    public static readonly string Bongo1_2 = "RB_Bongo1_2";
    public static readonly string Bongo2_1 = "RB_Bongo2_1";
    public static readonly string Bongo2_2 = "RB_Bongo2_2";
    public static readonly string Bongo3_1 = "RB_Bongo3_1";
    public static readonly string Bongo3_2 = "RB_Bongo3_2";
    public static readonly string Tam_1 = "RB_Tam_1";
    public static readonly string Tam_2 = "RB_Tam_2";
}
