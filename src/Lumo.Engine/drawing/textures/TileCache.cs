namespace Lumo.Engine.Drawing;

/// <summary>Keeps rasterised tiles while they are used, and within a budget.</summary>
public static class TileCache
{
    private const long Budget = 64 << 20;
    private const int SweepEvery = 8;
    private const int IdleFrames = 1800;

    private static readonly List<Tile> s_Tiles = [];

    /// <summary>Tiles held; those let go leave the list at the next sweep, but are not counted.</summary>
    public static int Count
    {
        get
        {
            int count = 0;
            foreach (var tile in s_Tiles)
                count += tile.IsReleased ? 0 : 1;
            return count;
        }
    }

    public static long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var tile in s_Tiles)
                bytes += tile.IsReleased ? 0 : tile.Bytes;
            return bytes;
        }
    }

    /// <summary>Counts the pictures drawn.</summary>
    internal static long Clock { get; private set; }

    /// <summary>Frees all but what the last picture used.</summary>
    public static void ReleaseUnused() => ReleaseOlderThan(Clock);

    internal static void ReleaseAll() => ReleaseOlderThan(long.MaxValue);

    internal static void Add(Tile tile) => s_Tiles.Add(tile);

    internal static void BeginPicture()
    {
        if (Clock % SweepEvery == 0)
        {
            ReleaseOlderThan(Clock - IdleFrames);
            for (int age = IdleFrames / 2; age > 0 && Bytes > Budget; age /= 2)
                ReleaseOlderThan(Clock - age);
        }
        Clock++;
    }

    private static void ReleaseOlderThan(long clock)
    {
        foreach (var tile in s_Tiles)
        {
            if (tile.LastUse < clock)
                tile.Release();
        }
        s_Tiles.RemoveAll(tile => tile.IsReleased);
    }
}
