namespace Lumo.Presentation;

/// <summary>The names of the Christmas market's sounds.</summary>
[SoundNames]
public static class XmasMarketSounds
{
    public static readonly string JacuzziBoil = "XM_JacuzziBoil";
    public static readonly string JacuzziMeltingLoop = "XM_JacuzziMeltingLoop";
}
