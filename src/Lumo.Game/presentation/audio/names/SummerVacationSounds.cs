namespace Lumo.Presentation;

/// <summary>The names of the summer holiday's sounds.</summary>
[SoundNames]
public static class SummerVacationSounds
{
    public static readonly string SummerVacationMusicLoop = "SV_MusicLoop";
}
