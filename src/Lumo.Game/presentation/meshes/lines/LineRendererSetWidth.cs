/*
 * Shapes a width curve with its peak at m_Factor and the lesser width from m_Offset away on either
 * side. OnStep hands the curve to the line, building it anew only when a setting differs from
 * those it was made for.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>A bulge that travels along a line, like a gulp through a hose.</summary>
public sealed class LineRendererSetWidth : Component
{
    [Authored]
    private LineRenderer? m_Line;

    [Authored]
    private float m_Factor;

    [Authored]
    private float m_MaxValue = 0.75f;

    [Authored]
    private float m_MinValue = 0.5f;

    [Authored]
    private float m_Offset = 0.15f;
    private Curve? m_Curve;
    private Vector4 m_CurveMadeFor;

    public void SetFactor(float factor) => m_Factor = factor;

    public override void OnStep()
    {
        var settings = new Vector4(m_Factor, m_MaxValue, m_MinValue, m_Offset);
        if (m_Curve is null || settings != m_CurveMadeFor)
            (m_Curve, m_CurveMadeFor) = (new Curve(Keys()), settings);
        m_Line?.WidthCurve = m_Curve;
    }

    private IEnumerable<CurveKey> Keys()
    {
        // Factor 0.5 and offset 0.15 give keys at 0, 0.35, 0.5, 0.65 and 1. With factor 0.1 the
        // key before the peak falls at -0.05, so none is needed at 0.
        if (m_Factor - m_Offset > 0)
            yield return new CurveKey(0, m_MinValue);
        if (m_Factor > 0)
            yield return new CurveKey(m_Factor - m_Offset, m_MinValue);
        yield return new CurveKey(m_Factor, m_MaxValue);
        if (m_Factor < 1)
            yield return new CurveKey(m_Factor + m_Offset, m_MinValue);
        if (m_Factor + m_Offset < 1)
            yield return new CurveKey(1, m_MinValue);
    }
}
