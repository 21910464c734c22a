namespace Lumo.Presentation;

/// <summary>The names of the sounds of the world map and the sticker book.</summary>
[SoundNames]
public static class MapSounds
{
    public static readonly string Map_IslandIn = "Map_IslandIn";
    public static readonly string Map_IslandOut = "Map_IslandOut";
    public static readonly string Map_ShipSignal = "Map_ShipSignal";
    public static readonly string Map_ShipGoes = "Map_ShipGoes";
    public static readonly string Map_StickerWrong = "Map_StickerWrong";
    public static readonly string Map_StickerPageTurn = "Map_StickerPageTurn";
    public static readonly string Map_StickerFanfare = "Map_StickerFanfare";
}
