/*
 * Turns the camera's distance from a segment into extra view size, full within the near distance
 * and fading towards the far one. The segment's ends are read once at creation, so markers moved
 * later do not shift it.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>Widens the view the nearer it comes to a line between two markers.</summary>
public sealed class CameraZoomerEntity : ZoomerEntityBase
{
    [Authored]
    private Node m_A = null!;

    [Authored]
    private Node m_B = null!;

    [Authored]
    private float m_MinDistance;

    [Authored]
    private float m_MaxDistance;

    [Authored]
    private float m_ZoomSize;
    private Vector2 m_PositionA;
    private Vector2 m_PositionB;

    public override void OnCreate() => (m_PositionA, m_PositionB) = (m_A.Position.XY(), m_B.Position.XY());

    public override float GetFactor(Vector2 position)
    {
        var distance = Segments.PointDistanceToSegment(m_PositionA, m_PositionB, position).Distance;
        // The far distance comes first, so the share rises as the camera approaches: with near 2,
        // far 6 and zoom 3, a distance of 4 gives 0.5 and so 1.5.
        return distance <= m_MinDistance
            ? m_ZoomSize
            : m_ZoomSize * Maths.InverseLerp(m_MaxDistance, m_MinDistance, distance);
    }
}
