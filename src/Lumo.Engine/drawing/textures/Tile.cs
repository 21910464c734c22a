using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>One rasterised piece of a drawing, made in the background or by whoever needs it first.</summary>
internal sealed class Tile(SKPicture picture, SKRect bounds, SKMatrix toPixels, SKRectI area, bool whole)
    : IThreadPoolWorkItem
{
    /// <summary>Pixels of the neighbours kept round a tile, so that filtering leaves no seam.</summary>
    private const int Gutter = 2;
    private const uint Opaque = 0xff000000;

    /// <summary>The most pixels drawn in a thread's own scratch memory: a tile of the largest grid, with its gutter.</summary>
    private const int ScratchPixels = (2 * 256 + 2 * Gutter + 2) * (2 * 256 + 2 * Gutter + 2);

    [ThreadStatic]
    private static uint[]? t_Scratch;

    private readonly Lock m_Gate = new();
    private volatile bool m_Ready;
    private bool m_Requested;
    private Raster? m_Raster;
    private SKRect m_Source;
    private SKRect m_Destination;

    public long LastUse { get; set; }
    public bool IsReady => m_Ready;
    public bool IsReleased { get; private set; }
    public int Bytes { get; private set; }

    /// <summary>Starts the work if it has not begun, and answers whether it is done.</summary>
    public bool Request()
    {
        if (!m_Ready && !m_Requested)
        {
            m_Requested = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        return m_Ready;
    }

    /// <summary>The pixels, waited for or made now; none where the drawing leaves the tile clear.</summary>
    public Raster? Finish()
    {
        if (m_Ready)
            return m_Raster;
        lock (m_Gate)
        {
            if (!m_Ready && !IsReleased)
            {
                Rasterise();
                m_Ready = true;
            }
            return m_Raster;
        }
    }

    /// <summary>
    /// Draws the tile where the canvas's matrix puts its pixels; <paramref name="onWholePixels"/> when that matrix
    /// only moves them by whole pixels.
    /// </summary>
    public void Draw(SKCanvas canvas, SKPaint paint, bool onWholePixels)
    {
        if (Finish() is not { } raster)
            return;
        if (!onWholePixels)
        {
            canvas.DrawImage(raster.Image, m_Source, m_Destination, Raster.Smooth, paint);
            return;
        }
        // Drawn whole and clipped, rather than by a part of it, the raster is copied row by row without sampling.
        canvas.Save();
        canvas.ClipRect(m_Destination);
        canvas.DrawImage(
            raster.Image,
            m_Destination.Left - m_Source.Left,
            m_Destination.Top - m_Source.Top,
            Raster.Smooth,
            paint
        );
        canvas.Restore();
    }

    public void Release()
    {
        lock (m_Gate)
        {
            IsReleased = true;
            m_Ready = false;
            if (m_Raster != null)
                NativeHeap.Freed(Bytes);
            m_Raster?.Dispose();
            m_Raster = null;
        }
    }

    void IThreadPoolWorkItem.Execute() => Finish();

    private unsafe void Rasterise()
    {
        var outer = whole ? area : SKRectI.Inflate(area, Gutter, Gutter);
        var info = new SKImageInfo(outer.Width, outer.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        int count = outer.Width * outer.Height;
        if (count > ScratchPixels)
        {
            // A large whole raster, made seldom: its pixels come and go on the C heap at once.
            var large = (uint*)NativeMemory.Alloc((nuint)count, sizeof(uint));
            try
            {
                Rasterise(info, outer, new Span<uint>(large, count));
            }
            finally
            {
                NativeMemory.Free(large);
            }
            return;
        }
        // Drawn first into managed memory that each thread keeps, so that only the kept pixels come from the C heap.
        Rasterise(info, outer, (t_Scratch ??= new uint[ScratchPixels]).AsSpan(0, count));
    }

    private unsafe void Rasterise(SKImageInfo info, SKRectI outer, Span<uint> pixels)
    {
        fixed (uint* start = pixels)
        {
            using var all = new SKPixmap(info, (nint)start, info.RowBytes);
            using (var surface = SKSurface.Create(all))
            {
                var canvas = surface.Canvas;
                canvas.Clear();
                canvas.Translate(-outer.Left, -outer.Top);
                canvas.Concat(toPixels);
                canvas.ClipRect(bounds);
                canvas.DrawPicture(picture);
            }

            // Keeping only the painted part saves memory, and fill rate on every frame after.
            var everything = SKRectI.Create(outer.Size);
            var kept = whole ? everything : Painted(pixels, outer.Width);
            if (kept.IsEmpty)
                return;
            kept = SKRectI.Intersect(SKRectI.Inflate(kept, 1, 1), everything);

            using var typed = all.WithAlphaType(
                pixels.ContainsAnyInRange(0u, Opaque - 1) ? SKAlphaType.Premul : SKAlphaType.Opaque
            );
            using var part = typed.ExtractSubset(kept);
            var image = SKImage.FromPixelCopy(part);
            m_Raster = new Raster(image);
            Bytes = image.Info.BytesSize;

            kept.Offset(outer.Location);
            m_Source = m_Destination = SKRectI.Intersect(kept, area);
            m_Source.Offset(-kept.Left, -kept.Top);
        }
    }

    private static SKRectI Painted(ReadOnlySpan<uint> pixels, int width)
    {
        var painted = SKRectI.Empty;
        for (int y = 0; y < pixels.Length / width; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var run = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            painted = painted.IsEmpty ? run : SKRectI.Union(painted, run);
        }
        return painted;
    }
}
