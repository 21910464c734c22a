/*
 * Keeps a list of nodes and turns it into a flat loop in its own node's space. SetVertices only
 * stores the nodes and empties the line; CreateContours has to be called to draw it, and again
 * after nodes move.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Draws a closed outline through some nodes.</summary>
public sealed class LineRendererContours : Component
{
    private const float Width = 0.1f;

    [Authored]
    private LineRenderer? m_Contour;

    [Authored]
    private List<Node> m_Vertices = [];

    private LineRenderer Contour => m_Contour ??= Node.GetOrAdd<LineRenderer>();

    public void SetVertices(IEnumerable<Node> verts)
    {
        ClearPoints();
        m_Vertices.AddRange(verts);
    }

    public void ClearPoints()
    {
        m_Vertices.Clear();
        Contour.PointCount = 0;
    }

    public void CreateContours()
    {
        Contour.WorldSpace = false;
        Contour.Width = Width;
        // The first corner is repeated to close the loop, so three nodes give four points.
        Contour.Points =
        [
            .. m_Vertices.Concat(m_Vertices.Take(1)).Select(corner => (corner.Position - Node.Position).WithZ(0)),
        ];
    }
}
