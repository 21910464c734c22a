/*
 * Copies the nodes' positions into the line's points in each late step, one point per node.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Threads a line through nodes, wherever they move.</summary>
public class LineRendererOfTransforms : Component
{
    [Authored]
    public Node[] m_Points = [];

    [Authored]
    public LineRenderer m_LineRenderer = null!;

    public override void OnLateStep()
    {
        // Comes first because the loop writes by index.
        m_LineRenderer.PointCount = m_Points.Length;
        for (var i = 0; i < m_Points.Length; i++)
            m_LineRenderer.Points[i] = m_Points[i].Position;
    }
}
