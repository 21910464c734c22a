/*
 * Redraws a line in every late step from a span of four points: the two middle nodes and a handle
 * beyond each. Hermite samples the curve between the nodes, so moving any of the four reshapes it
 * at once.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>One curve between the middle two of four nodes; the outer two give only its directions.</summary>
public sealed class HermiteLine : Component
{
    private const int Segments = 50;

    [Authored]
    private LineRenderer m_Renderer = null!;

    [Authored]
    private List<Node> m_A = [];

    [Authored]
    private float m_Tension;

    [Authored]
    private float m_Bias;

    [Authored]
    private float m_NormalizedMul;
    private readonly Vector3[] m_Span = new Vector3[4];

    public override void OnLateStep()
    {
        if (m_A is not [var before, var from, var to, var after])
            return;
        (m_Span[0], m_Span[1], m_Span[2], m_Span[3]) = (
            Handle(from, before),
            from.Position,
            to.Position,
            Handle(to, after)
        );
        m_Renderer.SetPoints(from.Position);
        // Both ends come straight from the nodes; the loop adds only the 49 points between them.
        for (var i = 1; i < Segments; i++)
            m_Renderer.Points.Add(Hermite.Hermite3D(m_Span, 0, (float)i / Segments, m_Tension, m_Bias));
        m_Renderer.Points.Add(to.Position);
    }

    /// <summary>
    /// The handle stands a set distance from the end, so how far away the outer node is makes no
    /// difference.
    /// </summary>
    private Vector3 Handle(Node end, Node towards) =>
        end.Position + (towards.Position - end.Position).Normalized() * m_NormalizedMul;
}
