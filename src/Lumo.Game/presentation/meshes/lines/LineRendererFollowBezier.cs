/*
 * Moves the line's existing points onto the curve in each step, keeping their number.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Spreads a line's points along a curve.</summary>
public sealed class LineRendererFollowBezier : Component
{
    [Authored]
    private LineRenderer? m_Line;

    [Authored]
    private BezierCurve? m_Curve;

    [Authored]
    private bool m_PreserveZet = true;

    public override void OnStep()
    {
        // Two points are the least, since the share divides by count - 1; five points sit at 0,
        // 0.25, 0.5, 0.75 and 1.
        if (m_Line is not { PointCount: >= 2, Points: var points } || m_Curve is null)
            return;
        for (var i = 0; i < points.Count; i++)
        {
            var point = m_Curve.GetPoint((float)i / (points.Count - 1));
            points[i] = m_PreserveZet ? point.WithZ(Node.Position.Z) : point;
        }
    }
}
