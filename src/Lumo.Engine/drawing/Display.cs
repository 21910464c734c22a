using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Knows a run's cameras and renderers, tells them when they are seen, and makes the picture.</summary>
public sealed class Display : EngineSystem
{
    private readonly List<Renderer> m_Renderers = [];
    private readonly List<Renderer> m_WithNews = [];
    private readonly List<Camera> m_InOrder = [];
    private readonly Painter m_Painter = new();
    private readonly CameraPass m_Pass;
    private int m_Ages;
    private bool m_SceneClosed;

    public Display() => m_Pass = new CameraPass(m_Painter, m_Renderers, Masks);

    public static Display Current => Runtime.Current.System<Display>();

    /// <summary>Where each frame is shown. Without one nothing is drawn or rasterised.</summary>
    public IDrawSurface? Surface { get; set; }

    /// <summary>Drawn in this order, after every camera.</summary>
    public List<IOverlay> Overlays { get; } = [];

    internal List<Camera> Cameras { get; } = [];
    internal List<SpriteMask> Masks { get; } = [];

    public override void Run(Phase phase)
    {
        m_SceneClosed |= phase == Phase.SceneClosed;
        if (phase != Phase.Draw)
            return;
        AnnounceVisibility();
        if (Surface == null)
        {
            // What a camera leaves on a texture it never clears lasts, so it is painted though nothing is shown.
            PaintTextures(null, clearing: false);
            return;
        }
        var canvas = Surface.BeginFrame().Canvas;
        try
        {
            Draw(canvas, Surface.View, live: true);
        }
        finally
        {
            // A failing overlay must not freeze the window.
            Surface.Present();
        }
    }

    public override void Shutdown() => TileCache.ReleaseAll();

    /// <summary>The picture of this moment at the screen's size, drawn on the CPU. The caller disposes it.</summary>
    public SKImage Capture() => Capture(Screen.Width, Screen.Height);

    /// <summary>The screen, stretched to any size without losing sharpness.</summary>
    public SKImage Capture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, SKRectI.Create(width, height), live: false);
        return surface.Snapshot();
    }

    /// <summary>The drawing calls of this moment at the screen's size, to replay without the engine. The caller disposes it.</summary>
    public SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height));
        Draw(canvas, SKRectI.Create(Screen.Width, Screen.Height), live: false);
        return recorder.EndRecording();
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.Age == 0)
            renderer.Age = ++m_Ages;
        renderer.Slot = m_Renderers.Count;
        m_Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = m_Renderers[^1];
        m_Renderers[last.Slot = renderer.Slot] = last;
        m_Renderers.RemoveAt(m_Renderers.Count - 1);
    }

    internal bool Sees(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (
                camera.LayerMask.Contains(renderer.Node.Layer)
                && camera.HasView
                && new Frustum(camera).Touches(renderer.Bounds)
            )
                return true;
        }
        return false;
    }

    private void AnnounceVisibility()
    {
        foreach (var renderer in m_Renderers)
        {
            if (renderer.HasVisibilityNews())
                m_WithNews.Add(renderer);
        }
        // A hook may switch or move any other renderer, so each is asked again.
        foreach (var renderer in m_WithNews)
        {
            if (renderer.HasVisibilityNews())
                renderer.AnnounceVisibility();
        }
        m_WithNews.Clear();
    }

    private void Draw(SKCanvas canvas, SKRectI view, bool live)
    {
        TileCache.BeginPicture();
        // A capture would paint a lasting texture twice in one frame.
        PaintTextures(canvas, clearing: live ? null : true);

        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(view);
        m_Painter.Begin(canvas, view, live);
        foreach (var camera in m_InOrder)
        {
            if (!camera.Target.Exists())
                m_Pass.DrawOnScreen(camera, view.Size);
        }

        var screen = SKRect.Create(view.Width, view.Height);
        DebugDraw.Draw(m_Painter, screen);
        foreach (var overlay in Overlays)
        {
            m_Painter.Look(null, screen);
            overlay.Draw(m_Painter);
        }
        canvas.RestoreToCount(1);

        if (m_SceneClosed)
            TileCache.ReleaseUnused();
        m_SceneClosed = false;
    }

    /// <summary>Draws the cameras that paint a texture: all of them, or those that clear it first or not.</summary>
    private void PaintTextures(SKCanvas? canvas, bool? clearing)
    {
        PutCamerasInOrder();
        foreach (var camera in m_InOrder)
        {
            if (camera.Target.Exists() && (clearing == null || camera.Clears == clearing))
                m_Pass.DrawIntoTexture(camera, camera.Target, canvas ?? camera.Target.Canvas);
        }
    }

    private void PutCamerasInOrder()
    {
        m_InOrder.Clear();
        foreach (var camera in Cameras)
        {
            int place = m_InOrder.Count;
            while (place > 0 && m_InOrder[place - 1].Order > camera.Order)
                place--;
            if (camera.HasView)
                m_InOrder.Insert(place, camera);
        }
    }
}
