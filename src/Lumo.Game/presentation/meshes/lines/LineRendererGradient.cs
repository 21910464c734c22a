/*
 * Builds a red gradient whose alpha switches between 0 and 1 at a cut; OnCreate applies the
 * authored cut and SetPosition replaces it.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Shows a red line only beyond a cut, or, inverted, only before one counted from its end.</summary>
public sealed class LineRendererGradient : Component
{
    private const float CutLength = 0.01f;

    [Authored]
    private LineRenderer? m_LineRenderer;

    [Authored]
    private float m_Time;

    [Authored]
    private bool m_Inverted;

    public static void SetKey(ref GradientStop key, float time, float alpha) =>
        key = new GradientStop(time, key.Color.WithAlpha(alpha));

    public override void OnCreate() => SetPosition(m_Time, m_Inverted);

    public void SetPosition(float time, bool inverted)
    {
        // Inverted with time 0.3, the cut is 0.7: the line shows up to there and is clear from
        // 0.71.
        var cut = inverted ? 1 - time : time;
        var (before, after) = (Color.Red.WithAlpha(inverted ? 1 : 0), Color.Red.WithAlpha(inverted ? 0 : 1));
        // Paired stops hold the alpha level on each side, leaving only CutLength for the blend.
        m_LineRenderer?.Gradient = new Gradient(
            new(0, before),
            new(cut, before),
            new(cut + CutLength, after),
            new(1, after)
        );
    }
}
