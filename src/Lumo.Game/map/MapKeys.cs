namespace Lumo.Map;

/// <summary>The keys under which the map's buttons are shown and hidden.</summary>
public static class MapKeys
{
    public const string Home = "MapHome";
    public const string Reload = "MapReload";
    public const string Zoom = "MapZoom";
    public const string Islands = "MapButton1";

    /// <summary>The buttons that show only while the camera is zoomed onto this island.</summary>
    public static string Levels(int island) => $"MapButton2_{island}";
}
