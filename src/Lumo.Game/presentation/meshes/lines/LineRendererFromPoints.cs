using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>A wire through the children "Wire1", "Wire2" and so on to an end point, all at that point's depth.</summary>
public sealed class LineRendererFromPoints : Component
{
    [Authored]
    private Node m_EndPoint = null!;

    [Authored]
    private float m_Z;

    [Authored]
    private List<Node> Points = [];
    private LineRenderer m_Renderer = null!;

    public override void OnStart()
    {
        m_Renderer = Require<LineRenderer>();
        Points.AddRange(
            Enumerable.Range(1, Node.Children.Count).Select(number => Node.Find($"Wire{number}")).OfType<Node>()
        );
    }

    public override void OnStep()
    {
        var depth = m_EndPoint.Position.Z + m_Z;
        m_Renderer.PointCount = 0;
        foreach (var point in Points)
            m_Renderer.Points.Add(point.Position.WithZ(depth));
        m_Renderer.Points.Add(m_EndPoint.Position.WithZ(depth));
    }
}
