/*
 * Keeps control points in node space and answers in world space through Bezier, which needs at
 * least four of them. OnStart copies the points, so the end's first place can still be read after
 * SetLastPoint moves it.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A cubic curve in its node's space whose end can be pulled about.</summary>
public class BezierCurve : Component
{
    [Authored]
    public Vector3[] points = [];

    private Vector3[] m_StartingPoints = [];

    public override void OnStart() => m_StartingPoints = [.. points];

    public Vector3 GetPoint(float t) => Node.ToWorld(Bezier.GetPoint(points[0], points[1], points[2], points[3], t));

    /// <summary>
    /// ToWorld treats the slope as a point, so the node's position is taken off again.
    /// </summary>
    public Vector3 GetVelocity(float t) =>
        Node.ToWorld(Bezier.GetFirstDerivative(points[0], points[1], points[2], points[3], t)) - Node.Position;

    public Vector3 GetDirection(float t) => GetVelocity(t).Normalized();

    public void Reset() => points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];

    public void SetLastPoint(Vector3 position) => points[^1] = position - Node.Position;

    public Vector3 GetLastStartingPoint() => m_StartingPoints[points.Length - 1] + Node.Position;
}
