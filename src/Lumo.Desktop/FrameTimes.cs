using System.Diagnostics;
using System.Globalization;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>
/// For developers: how long each frame took, and at the end how long Skia alone takes to draw the last picture again.
/// Kept in memory and written when the game ends, so that measuring costs the frames nothing.
/// </summary>
internal sealed class FrameTimes(string path, Window window) : IDrawSurface
{
    private const int BareFrames = 240;

    private readonly TimeSpan m_StartedBefore = DateTime.Now - Process.GetCurrentProcess().StartTime;
    private readonly long m_Began = Stopwatch.GetTimestamp();
    private readonly List<FrameTime> m_Frames = new(capacity: 1 << 16);
    private readonly List<double> m_Bare = new(capacity: BareFrames);
    private long m_DrawBegan;
    private int m_Collections = GC.CollectionCount(0);
    private double m_DrawMilliseconds;

    public SKRectI View => window.View;

    public SKSurface BeginFrame()
    {
        m_DrawBegan = Stopwatch.GetTimestamp();
        return window.BeginFrame();
    }

    public void Present()
    {
        window.Present();
        m_DrawMilliseconds = Stopwatch.GetElapsedTime(m_DrawBegan).TotalMilliseconds;
    }

    /// <summary>Notes a frame that began at the given timestamp, took its events until the second, and has just been shown.</summary>
    public void Add(long began, long pumped)
    {
        var now = Stopwatch.GetTimestamp();
        m_Frames.Add(
            new FrameTime(
                (m_StartedBefore + Stopwatch.GetElapsedTime(m_Began, now)).TotalSeconds,
                Stopwatch.GetElapsedTime(began, now).TotalMilliseconds,
                Stopwatch.GetElapsedTime(began, pumped).TotalMilliseconds,
                m_DrawMilliseconds,
                StateManager.Instance.OrNull()?.GetState() is IntroState,
                GC.CollectionCount(0) - m_Collections
            )
        );
        m_Collections = GC.CollectionCount(0);
        m_DrawMilliseconds = 0;
    }

    /// <summary>Draws what the engine drew last, call for call, with nothing but Skia and the same window.</summary>
    public void DrawBare()
    {
        using var picture = Display.Current.Record();
        var due = Stopwatch.GetTimestamp();
        for (int i = 0; i < BareFrames; i++)
        {
            // At the game's own pace, so that the display is no busier than it was for the engine.
            due += (long)(Time.FrameInterval * Stopwatch.Frequency);
            var began = Stopwatch.GetTimestamp();
            var canvas = window.BeginFrame().Canvas;
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            var view = window.View;
            canvas.Translate(view.Left, view.Top);
            canvas.DrawPicture(picture);
            window.Present();
            m_Bare.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            if (due > Stopwatch.GetTimestamp())
                Thread.Sleep(TimeSpan.FromSeconds((double)(due - Stopwatch.GetTimestamp()) / Stopwatch.Frequency));
        }
    }

    /// <summary>Each frame as a <see cref="FrameTime"/> line, then how long Skia alone took each time, as "bare" lines.</summary>
    public void Write()
    {
        var lines = m_Frames
            .Select(frame => frame.ToLine())
            .Concat(m_Bare.Select(ms => string.Create(CultureInfo.InvariantCulture, $"bare {ms:F3}")));
        File.WriteAllLines(path, lines);
    }
}
