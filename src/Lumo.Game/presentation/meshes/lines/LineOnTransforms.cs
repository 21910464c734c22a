/*
 * Samples a Hermite curve through the nodes into a LineRenderer, and does so again only when a
 * node has moved or an update is forced. Rebuild reads the positions, compares them with those
 * last drawn and calls Trace to refill the points. Trace also settles the depth: as the curve
 * gives it, blended within each span, or in steps from span to span.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Lays a line along a smooth curve through a chain of nodes, of which the first and last only steer.</summary>
public class LineOnTransforms : AdvancedMonoBehaviour_Old
{
    /// <summary>
    /// Squared, so a node must move about 0.007 units to count.
    /// </summary>
    private const float LeastMoveSquared = 5e-5f;

    [Authored]
    public Node[] m_Transforms = [];

    [Authored]
    public float m_Tension;

    [Authored]
    public float m_Bias;

    [Authored]
    public int m_HermitePointsCount;

    [Authored]
    public LineRenderer m_LineRenderer = null!;

    /// <summary>Point counts for the first spans, in place of the common one.</summary>
    [Authored]
    private int[] m_HermitePointsIndividualCount = [];

    [Authored]
    private bool m_SegmentedZet;

    [Authored]
    private bool m_SegmentedFromFirstToLast;

    [Authored]
    private bool m_KeepZetZero;

    [Authored]
    private bool m_StaticLineAutoDestruct;

    [Authored]
    private bool m_AlwaysUpdate;
    private Vector3[] m_Input = [];
    private Vector3[] m_LastInput = [];

    public override void OnLateStep() => Rebuild();

    public virtual void Rebuild()
    {
        // The single | makes both Fit calls run even when an update is already due; || could leave
        // an array unfitted for the loop below.
        var due =
            m_AlwaysUpdate
            | BuiltMeshes.Fit(ref m_Input, m_Transforms.Length)
            | BuiltMeshes.Fit(ref m_LastInput, m_Transforms.Length);
        for (var i = 0; i < m_Input.Length; i++)
        {
            m_Input[i] = m_Transforms[i].Position;
            due |= Vector3.DistanceSquared(m_Input[i], m_LastInput[i]) > LeastMoveSquared;
        }
        if (!due)
            return;
        m_LineRenderer.WorldSpace = true;
        Trace(m_LineRenderer.Points);
        // Copied only after drawing, so slow movement adds up until it passes the threshold.
        m_Input.CopyTo(m_LastInput, 0);
        if (m_StaticLineAutoDestruct)
            Destroy();
    }

    /// <summary>The middle of the last span: what an end piece should point away from.</summary>
    public Vector3 GetPreEndPosition() => NodeChain.MiddleOfLastSpan(m_Transforms, m_Tension, m_Bias);

    private void Trace(List<Vector3> points)
    {
        // The outer two nodes only steer, so six nodes give three spans.
        var spans = m_Input.Length - 3;
        var stepped = m_SegmentedZet && m_SegmentedFromFirstToLast;
        // With two spans and depths from 0 to 4 the step is 2, so the spans lie at 0 and 2.
        var depthStep = stepped && !m_KeepZetZero ? (m_Input[^1].Z - m_Input[0].Z) / spans : 0;
        var depth = m_KeepZetZero ? Node.Position.Z : m_Input[0].Z;
        points.Clear();
        for (var span = 0; span < spans; span++, depth += depthStep)
        {
            var count =
                span < m_HermitePointsIndividualCount.Length
                    ? m_HermitePointsIndividualCount[span]
                    : m_HermitePointsCount;
            for (var i = 0; i < count; i++)
            {
                // Stays below 1, because the next span starts with that point; the very last one
                // is added after the loop.
                var along = (float)i / count;
                var point = Hermite.Hermite3D(m_Input, span, along, m_Tension, m_Bias);
                if (m_SegmentedZet)
                    point.Z = stepped ? depth : Maths.Lerp(m_Input[span].Z, m_Input[span + 1].Z, along);
                points.Add(point);
            }
        }
        points.Add(m_KeepZetZero ? m_Input[^2].WithZ(depth) : m_Input[^2]);
    }
}
