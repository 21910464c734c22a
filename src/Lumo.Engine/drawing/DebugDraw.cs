/*
 * Collects coloured lines in world space and draws them through the main camera. Every shape is
 * broken down into calls of Line, which stores a stroke with the time it lasts until. The strokes
 * and the switch live in a system of the current runtime, which drops expired strokes in the input
 * phase. While switched off, nothing is stored or drawn.
 */
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>Lines and shapes in the world for developers, shown over the main camera while switched on.</summary>
/// <remarks>Each stays for the frame it is given in, or for so many seconds.</remarks>
public static class DebugDraw
{
    private const int CircleSides = 32;
    private const float LineWidth = 1.5f;

    private static readonly SKPaint s_Paint = new() { IsAntialias = true, StrokeWidth = LineWidth };

    public static bool Enabled
    {
        get => State.Enabled;
        set
        {
            State.Enabled = value;
            // Strokes with time left would otherwise show again when it is switched back on.
            if (!value)
                State.Lines.Clear();
        }
    }

    private static Sketch State => Runtime.Current.System<Sketch>();

    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        // With 0 seconds the stroke lasts until the present moment, so it goes at the first input
        // phase with a later time.
        if (Enabled)
            State.Lines.Add(new Stroke(from, to, color, Time.Now + seconds));
    }

    public static void Polygon(ReadOnlySpan<Vector3> corners, Color color, float seconds = 0)
    {
        // The remainder joins the last corner to the first: of 4 corners, corner 3 leads to (3 +
        // 1) % 4 = 0. No corners draw nothing.
        for (int i = 0; i < corners.Length; i++)
            Line(corners[i], corners[(i + 1) % corners.Length], color, seconds);
    }

    public static void Rect(Rect rect, Color color, float seconds = 0) =>
        Polygon(
            [new(rect.Min, 0), new(rect.Max.X, rect.Min.Y, 0), new(rect.Max, 0), new(rect.Min.X, rect.Max.Y, 0)],
            color,
            seconds
        );

    public static void Circle(Vector3 center, float radius, Color color, float seconds = 0)
    {
        Span<Vector3> corners = stackalloc Vector3[CircleSides];
        for (int i = 0; i < CircleSides; i++)
        {
            // Corners run anticlockwise from the positive x side; corner 8 of 32 is a quarter turn
            // on, at (0, radius) from the centre.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSides);
            corners[i] = center + new Vector3(cos, sin, 0) * radius;
        }
        Polygon(corners, color, seconds);
    }

    public static void Cross(Vector3 center, float radius, Color color, float seconds = 0)
    {
        Line(center - Vector3.UnitX * radius, center + Vector3.UnitX * radius, color, seconds);
        Line(center - Vector3.UnitY * radius, center + Vector3.UnitY * radius, color, seconds);
    }

    internal static void Draw(Painter painter, SKRect screen)
    {
        if (!Enabled || Camera.Main is not { } camera)
            return;
        // Sets the view that ToScreen uses below, so it must come before the lines.
        painter.Look(camera, screen);
        foreach (var line in State.Lines)
        {
            s_Paint.Color = line.Color.ToSkia();
            painter.Canvas.DrawLine(painter.ToScreen(line.From), painter.ToScreen(line.To), s_Paint);
        }
    }

    private readonly record struct Stroke(Vector3 From, Vector3 To, Color Color, double Until);

    private sealed class Sketch : EngineSystem
    {
        public bool Enabled { get; set; }
        public List<Stroke> Lines { get; } = [];

        public override void Run(Phase phase)
        {
            // The comparison is strict, so a stroke whose time equals the present one stays.
            if (phase == Phase.Input)
                Lines.RemoveAll(static line => line.Until < Time.Now);
        }
    }
}
