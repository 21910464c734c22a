/*
 * Tests two circles for overlap or touch, finds where their edges cross, and draws a circle as a
 * polygon for debugging.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>A circle in the plane.</summary>
public struct Circle(Vector2 center, float radius)
{
    private const int GizmoSides = 30;

    public Vector2 m_Center = center;
    public float m_Radius = radius;
    /// <summary>
    /// Holds the constructor's radius, whatever m_Radius is set to later.
    /// </summary>
    public float m_InitRadius = radius;

    /// <summary>
    /// Touching does not count, but a circle wholly inside the other does.
    /// </summary>
    public readonly bool IsIntersectingOtherCircle(Circle c) =>
        Vector2.Distance(m_Center, c.m_Center) < m_Radius + c.m_Radius;

    /// <summary>
    /// Compares exactly, and only for touching from outside: centres 5 apart with radii 2 and 3.
    /// </summary>
    public readonly bool IsTouchingOtherCircle(Circle c) =>
        Vector2.Distance(m_Center, c.m_Center) == m_Radius + c.m_Radius;

    /// <summary>The first lies to the left of the way to the other circle. Circles that do not cross give no numbers.</summary>
    public readonly void GetIntersectionPoints(Circle c, out Vector2 p1, out Vector2 p2)
    {
        var way = c.m_Center - m_Center;
        var distance = way.Length();
        // Radii of 5 with centres at (0, 0) and (6, 0) give 36 / 12 = 3 along and 4 aside, so the
        // points are (3, 4) and (3, -4).
        var along = (distance * distance + m_Radius * m_Radius - c.m_Radius * c.m_Radius) / (2 * distance);
        var middle = m_Center + way * along / distance;
        var aside = new Vector2(-way.Y, way.X) * MathF.Sqrt(m_Radius * m_Radius - along * along) / distance;
        (p1, p2) = (middle + aside, middle - aside);
    }

    public readonly void DrawGizmos()
    {
        Span<Vector3> corners = stackalloc Vector3[GizmoSides];
        for (var i = 0; i < GizmoSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / GizmoSides);
            corners[i] = (m_Center + new Vector2(cos, sin) * m_Radius).WithZ(0);
        }
        DebugDraw.Polygon(corners, Color.White);
    }
}
