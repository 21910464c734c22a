namespace Lumo.Engine.Drawing;

/// <summary>
/// Keeps rasterised tiles while they are used, within a budget of bytes: past it, the tiles drawn least lately go
/// first, and those of the last picture never.
/// </summary>
public static class TileCache
{
    /// <summary>The bytes of pixels held at most, unless the last picture alone needs more.</summary>
    internal static long Budget { get; set; } = 64 << 20;

    internal const int SweepEvery = 8;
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
            KeepWithinBudget();
        }
        Clock++;
    }

    private static void KeepWithinBudget()
    {
        long bytes = Bytes;
        if (bytes <= Budget)
            return;
        s_Tiles.Sort(static (a, b) => a.LastUse.CompareTo(b.LastUse));
        foreach (var tile in s_Tiles)
        {
            if (bytes <= Budget || tile.LastUse >= Clock - 1)
                break;
            if (!tile.IsReleased)
                bytes -= tile.Bytes;
            tile.Release();
        }
        s_Tiles.RemoveAll(tile => tile.IsReleased);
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
