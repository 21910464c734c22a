using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A drawing at one scale, cut into tiles that exist only where it has lately been seen.</summary>
internal sealed class TileGrid
{
    private const int TileSize = 256;

    /// <summary>Clear pixels round the drawing, which smooth its edges when it is turned.</summary>
    private const int Margin = 1;

    private readonly SvgDrawing m_Drawing;
    private readonly SKSizeI m_Pixels;
    private readonly SKMatrix m_ToPixels;
    private readonly SKMatrix m_ToTexels;
    private readonly int m_Step;
    private readonly int m_Columns;
    private readonly int m_Rows;
    private readonly Tile?[] m_Tiles;

    /// <summary>A whole grid is a single tile that the drawing fills exactly, so that it can repeat.</summary>
    public TileGrid(SvgDrawing drawing, float scale, bool whole)
    {
        m_Drawing = drawing;
        Scale = scale;
        IsWhole = whole;

        var bounds = drawing.Bounds;
        int margin = whole ? 0 : Margin;
        m_Pixels = new SKSizeI(
            (int)MathF.Ceiling(bounds.Width * scale) + 2 * margin,
            (int)MathF.Ceiling(bounds.Height * scale) + 2 * margin
        );
        m_ToPixels = whole
            ? SKMatrix.CreateScale(m_Pixels.Width / bounds.Width, m_Pixels.Height / bounds.Height)
            : new SKMatrix(scale, 0, margin, 0, scale, margin, 0, 0, 1);
        m_ToTexels = m_ToPixels.Invert();

        int longest = Math.Max(m_Pixels.Width, m_Pixels.Height);
        m_Step = whole || longest <= 2 * TileSize ? longest : TileSize;
        m_Columns = (m_Pixels.Width + m_Step - 1) / m_Step;
        m_Rows = (m_Pixels.Height + m_Step - 1) / m_Step;
        m_Tiles = new Tile?[m_Columns * m_Rows];
    }

    public float Scale { get; }
    public bool IsWhole { get; }

    /// <summary>The picture in which a tile of it was last wanted; none once its tiles are let go.</summary>
    public long LastUse { get; private set; } = long.MinValue;
    public bool IsEmpty => Array.TrueForAll(m_Tiles, tile => tile is null or { IsReleased: true });

    public Raster? Whole() => Use(0, 0).Finish();

    /// <summary>Starts rasterising what falls in a screen area, and answers whether all of it is there already.</summary>
    public bool Request(in SKMatrix toScreen, SKRect area)
    {
        bool ready = true;
        foreach (var (column, row) in Within(toScreen, area))
            ready &= Use(column, row).Request();
        return ready;
    }

    public bool Covers(in SKMatrix toScreen, SKRect area)
    {
        foreach (var (column, row) in Within(toScreen, area))
        {
            if (m_Tiles[row * m_Columns + column] is not { IsReady: true })
                return false;
        }
        return true;
    }

    public void Draw(Painter painter, in SKMatrix toScreen, SKPaint paint)
    {
        var toPixels = toScreen.Times(m_ToTexels).Snapped();
        painter.Use(toPixels);
        bool onWholePixels = toPixels is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0 } && !toPixels.HasPerspective();
        foreach (var (column, row) in Within(toPixels.Times(m_ToPixels), painter.Area))
            Use(column, row).Draw(painter.Canvas, paint, onWholePixels);
    }

    /// <summary>Lets every tile go at once, for a drawing that is now shown at another size.</summary>
    public void Release()
    {
        foreach (var tile in m_Tiles)
            tile?.Release();
        LastUse = long.MinValue;
    }

    private Tile Use(int column, int row)
    {
        LastUse = TileCache.Clock;
        ref var tile = ref m_Tiles[row * m_Columns + column];
        if (tile is null or { IsReleased: true })
        {
            var area = SKRectI.Intersect(
                SKRectI.Create(column * m_Step, row * m_Step, m_Step, m_Step),
                SKRectI.Create(m_Pixels)
            );
            var bounds = m_Drawing.Bounds;
            tile = new Tile(
                m_Drawing.Picture,
                bounds,
                m_ToPixels.Times(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)),
                area,
                IsWhole
            );
            TileCache.Add(tile);
        }
        tile.LastUse = TileCache.Clock;
        return tile;
    }

    private Cells Within(in SKMatrix toScreen, SKRect area)
    {
        if (m_Tiles.Length == 1)
            return new Cells(0, 0, 0, 0);
        if (!toScreen.Times(m_ToTexels).TryUnmap(area, SKRect.Create(m_Pixels), out var seen))
            return new Cells(0, 0, -1, -1);
        return new Cells(
            (int)seen.Left / m_Step,
            (int)seen.Top / m_Step,
            Math.Min((int)seen.Right / m_Step, m_Columns - 1),
            Math.Min((int)seen.Bottom / m_Step, m_Rows - 1)
        );
    }

    /// <summary>A block of cells, both ends included, to walk without allocating.</summary>
    private struct Cells(int left, int top, int right, int bottom)
    {
        private readonly int m_Width = right - left + 1;
        private int m_Index = -1;

        public readonly (int Column, int Row) Current => (left + m_Index % m_Width, top + m_Index / m_Width);

        public readonly Cells GetEnumerator() => this;

        public bool MoveNext() => ++m_Index < m_Width * (bottom - top + 1);
    }
}
