using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>A drawing as a texture, one texel to an SVG unit, rasterised in tiles at the size it is shown.</summary>
public sealed class VectorTexture(SvgDrawing drawing) : Texture
{
    private const float MaxScale = 16;
    private const float MaxTiledPixels = 65536;
    private const float MaxWholePixels = 2048;
    private const int SmallestLevel = -10;

    /// <summary>The part of a level by which a raster is stretched before the next is made.</summary>
    private const float Stretch = 0.25f;

    /// <summary>Pictures in a row at one scale after which a drawing is rasterised at exactly that scale.</summary>
    internal const int SteadyPictures = 8;

    /// <summary>The scales at which one drawing is followed at a time, as when several things share it.</summary>
    private const int MostSightings = 4;

    private readonly List<TileGrid> m_Grids = [];
    private readonly Sighting[] m_Sightings = new Sighting[MostSightings];
    private int m_SightingCount;
    private TileGrid? m_Shown;

    public SvgDrawing Drawing => drawing;
    public override float Width => drawing.Bounds.Width;
    public override float Height => drawing.Bounds.Height;

    // One pixel to a texel, replaying only the drawing commands that reach it.
    private protected override float Opacity(Vector2 texel) =>
        OpacityOfPixel(canvas =>
        {
            canvas.Translate(-drawing.Bounds.Left - texel.X, -drawing.Bounds.Top - texel.Y);
            canvas.DrawPicture(drawing.Picture);
        });

    internal override Raster? RasterAt(Painter painter, float pixelsPerTexel) =>
        Grid(painter, Level(painter, pixelsPerTexel), whole: true).Whole();

    internal override void Draw(Painter painter, in SKMatrix toScreen, SKRect part, SKPaint paint)
    {
        if (part != SKRect.Create(Width, Height))
        {
            base.Draw(painter, toScreen, part, paint);
            return;
        }

        var grid = GridFor(painter, toScreen);
        bool ready = grid.Request(toScreen, painter.Area);
        if (painter.IsLive)
        {
            grid.Request(toScreen, painter.Surroundings);
            // While zooming, the last size serves for the few frames that the new one takes.
            if (!ready && m_Shown != null && m_Shown.Covers(toScreen, painter.Area))
                grid = m_Shown;
        }
        m_Shown = grid;
        grid.Draw(painter, toScreen, paint);
    }

    internal override void Prepare(Painter painter, in SKMatrix toScreen) =>
        GridFor(painter, toScreen).Request(toScreen, painter.Surroundings);

    private TileGrid GridFor(Painter painter, in SKMatrix toScreen)
    {
        // Under perspective the scale varies; take it where the drawing comes nearest the middle of the view.
        var focus = new SKPoint(Width / 2, Height / 2);
        if (toScreen.HasPerspective() && toScreen.TryInvert(out var back))
        {
            var middle = back.MapPoint(painter.Area.MidX, painter.Area.MidY);
            focus = new SKPoint(Math.Clamp(middle.X, 0, Width), Math.Clamp(middle.Y, 0, Height));
        }
        float shown = toScreen.ScaleAt(focus);
        return Grid(painter, SteadyScale(painter, shown) ?? Level(painter, shown), whole: false);
    }

    /// <summary>
    /// Levels lie half an octave apart, and one of them is exactly the size that the usual view shows: a zoom costs
    /// a new raster only now and then.
    /// </summary>
    private static float Level(Painter painter, float pixelsPerTexel)
    {
        float level = MathF.Ceiling(2 * MathF.Log2(pixelsPerTexel / painter.UsualScale) - Stretch);
        return painter.UsualScale * MathF.Pow(2, (level > SmallestLevel ? level : SmallestLevel) / 2);
    }

    /// <summary>
    /// The scale at which the drawing has been shown for the last few pictures, if it has: a raster of exactly that
    /// scale is laid on the screen as a plain copy, where one of a level would be filtered on every frame.
    /// </summary>
    private float? SteadyScale(Painter painter, float shown)
    {
        long now = TileCache.Clock;
        int kept = 0;
        for (int i = 0; i < m_SightingCount; i++)
        {
            if (m_Sightings[i].Last >= now - 1)
                m_Sightings[kept++] = m_Sightings[i];
        }
        m_SightingCount = kept;
        if (!(shown >= painter.UsualScale * MathF.Pow(2, SmallestLevel / 2f)))
            return null;

        for (int i = 0; i < m_SightingCount; i++)
        {
            ref var seen = ref m_Sightings[i];
            if (SkiaMaths.IsSameScale(shown / seen.Scale))
            {
                seen.Last = now;
                return now - seen.Since >= SteadyPictures ? seen.Scale : null;
            }
        }
        if (m_SightingCount < MostSightings)
            m_Sightings[m_SightingCount++] = new Sighting(shown, now, now);
        return null;
    }

    private TileGrid Grid(Painter painter, float scale, bool whole)
    {
        float largest = (whole ? MaxWholePixels : MaxTiledPixels) / MathF.Max(Width, Height);
        scale = MathF.Min(scale, MathF.Min(MaxScale, largest));

        TileGrid? found = null;
        foreach (var grid in m_Grids)
        {
            if (grid.Scale == scale && grid.IsWhole == whole)
                found = grid;
            // A size that this drawing has left goes now rather than when the cache sweeps idle tiles.
            else if (grid.LastUse > long.MinValue && grid.LastUse < TileCache.Clock - SteadyPictures)
                grid.Release();
        }
        if (found != null)
            return found;
        m_Grids.RemoveAll(grid => grid.IsEmpty);
        m_Grids.Add(new TileGrid(drawing, scale, whole));
        return m_Grids[^1];
    }

    /// <summary>A scale the drawing was shown at, from the picture it was first seen in to the last.</summary>
    private record struct Sighting(float Scale, long Since, long Last);
}
