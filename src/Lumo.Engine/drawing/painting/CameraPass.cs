/*
 * Finds the renderers a camera can see, sorts them and paints them back to front, on the screen or
 * into a texture. Gather fills m_Seen and Paint walks it, so they must run in that order for the
 * same camera. Each renderer passes through DrawWindowed, which may clip it to windows, and then
 * DrawMasked, which may cut it by sprite masks. DrawOnScreen relies on the painter having been
 * begun on a canvas, while DrawIntoTexture begins it itself.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Draws what one camera sees: culls, sorts, and applies clip windows and masks.</summary>
internal sealed class CameraPass(Painter painter, List<Renderer> renderers, List<SpriteMask> masks)
{
    private readonly List<Entry> m_Seen = [];
    private readonly SKPaint m_KeepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint m_KeepOutside = new() { BlendMode = SKBlendMode.DstOut };

    public void DrawOnScreen(Camera camera, SKSizeI screen)
    {
        var area = Area(camera, Screen.Size, new Vector2(screen.Width, screen.Height));
        Gather(camera, area);
        Paint(camera, area);
    }

    public void DrawIntoTexture(Camera camera, PaintTexture target, SKCanvas screenCanvas)
    {
        var area = Area(camera, target.Size, target.Size);
        var whole = SKRectI.Create(target.PixelWidth, target.PixelHeight);
        // Gather needs a canvas, since Look sets its matrix; the screen's serves until it is known
        // that the target must be painted.
        painter.Begin(screenCanvas, whole, live: false);
        Gather(camera, area);
        // Left untouched, the texture need not go to the graphics card again.
        if (m_Seen.Count == 0 && !camera.Clears)
            return;
        painter.Begin(target.BeginPainting(), whole, live: false);
        Paint(camera, area);
    }

    private static SKRect Area(Camera camera, Vector2 nominal, Vector2 pixels)
    {
        // Scales the camera's rectangle to pixels and turns y downwards. With a nominal size of
        // 100 by 50 and 200 by 100 pixels, x 0 to 50 and y 0 to 25 become x 0 to 100 and y 50 to
        // 100, the lower left quarter.
        Vector2 min = camera.PixelRect.Min / nominal * pixels,
            max = camera.PixelRect.Max / nominal * pixels;
        return new SKRect(min.X, pixels.Y - max.Y, max.X, pixels.Y - min.Y);
    }

    private void Gather(Camera camera, SKRect area)
    {
        painter.Look(camera, area);
        m_Seen.Clear();
        Frustum view = new(camera),
            surroundings = new(camera, Painter.Lookahead);
        var layers = camera.LayerMask;
        foreach (var renderer in renderers)
        {
            if (!layers.Contains(renderer.Node.Layer))
                continue;
            var bounds = renderer.Bounds;
            if (view.Touches(bounds))
                m_Seen.Add(
                    new Entry(renderer, renderer.SortingOrder, renderer.Depth, renderer.ShownMaterial?.Queue ?? 0)
                );
            else if (painter.IsLive && surroundings.Touches(bounds))
                renderer.Prepare(painter);
        }
        // This sort is not stable, so equal entries are told apart by age in CompareTo; otherwise
        // they could swap places between frames.
        CollectionsMarshal.AsSpan(m_Seen).Sort();
    }

    private void Paint(Camera camera, SKRect area)
    {
        var canvas = painter.Canvas;
        // Begin drops the camera, so it is set again here. This also returns the canvas to screen
        // pixels, the units of the clip below.
        painter.Look(camera, area);
        int outermost = canvas.Save();
        canvas.ClipRect(area);
        if (camera.Clears)
            canvas.Clear((camera.Target.Exists() ? camera.Background : camera.Background.WithAlpha(1)).ToSkia());
        foreach (var entry in m_Seen)
        {
            try
            {
                DrawWindowed(entry.Renderer);
            }
            catch (Exception failure)
            {
                Journal.Exception(failure, entry.Renderer);
                // Save returned the count before it, so one more is the level that still holds the
                // area's clip. Whatever the failed renderer pushed is undone, and its leftover
                // triangles are dropped so that the next renderer does not draw them.
                canvas.RestoreToCount(outermost + 1);
                painter.Triangles.Clear();
            }
        }
        canvas.RestoreToCount(outermost);
    }

    private void DrawWindowed(Renderer renderer)
    {
        var material = renderer.ShownMaterial;
        if (material?.Shader.Window?.Invoke(material, renderer.LocalBounds) is not { } window)
        {
            DrawMasked(renderer);
            return;
        }
        var space = window.InWorld ? Matrix4x4.Identity : renderer.Node.WorldMatrix;
        DrawThrough(renderer, space, window.First, except: default);
        // The first window is cut out of the second, so that a see-through renderer is not blended
        // twice where they overlap.
        DrawThrough(renderer, space, window.Second, except: window.First);
    }

    private void DrawThrough(Renderer renderer, in Matrix4x4 space, SKRect window, SKRect except)
    {
        if (window is not { Width: > 0, Height: > 0 })
            return;
        var canvas = painter.Canvas;
        canvas.Save();
        // The clip is fixed in pixels when set, so the renderer may change the matrix afterwards
        // without moving the window.
        painter.Use(space);
        canvas.ClipRect(window);
        canvas.ClipRect(except, SKClipOperation.Difference);
        DrawMasked(renderer);
        canvas.Restore();
    }

    private void DrawMasked(Renderer renderer)
    {
        if (renderer.MaskInteraction == MaskInteraction.None)
        {
            renderer.Draw(painter);
            return;
        }
        var canvas = painter.Canvas;
        var bounds = renderer.Bounds;
        int outer = canvas.Save();
        // The box maps only the x and y of the bounds, which does not hold in perspective, where
        // depth moves points on the screen.
        if (!painter.Camera!.Perspective)
        {
            // Layers are as large as the clip.
            painter.Use(SKMatrix.Identity);
            var box = painter
                .ToScreen(Matrix4x4.Identity)
                .MapRect(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y));
            canvas.ClipRect(SKRect.Inflate(box, 2, 2));
        }
        // The renderer gets a layer of its own so that masks cut it and not what lies behind.
        // Masks gather in a second layer, which is blended onto the first when restored. With no
        // overlapping mask, Inside therefore shows nothing and Outside shows the whole.
        canvas.SaveLayer();
        renderer.Draw(painter);
        canvas.SaveLayer(renderer.MaskInteraction == MaskInteraction.Inside ? m_KeepInside : m_KeepOutside);
        var group = renderer.MaskGroup;
        foreach (var mask in masks)
        {
            if (
                mask.Group == group
                && mask.Sprite.Exists()
                && mask.Sprite.Bounds.Transformed(mask.Node.WorldMatrix).XY().Overlaps(bounds.XY())
            )
                painter.Sprite(mask.Sprite, mask.Node.WorldMatrix, Color.White);
        }
        canvas.RestoreToCount(outer);
    }

    private readonly record struct Entry(Renderer Renderer, int Order, float Depth, int Queue) : IComparable<Entry>
    {
        /// <summary>
        /// Lower order draws first, then greater depth: at equal order, depth 5 comes before depth
        /// 2. Equals treats two NaN depths as the same, which keeps the ordering consistent.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : !Depth.Equals(other.Depth) ? other.Depth.CompareTo(Depth)
            : Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : Renderer.Age.CompareTo(other.Renderer.Age);
    }
}
