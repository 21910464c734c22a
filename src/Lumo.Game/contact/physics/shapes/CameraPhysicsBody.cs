/*
 * Keeps a four-point polygon on the part of the world the camera shows. Tracking of Animation
 * bodies runs while the component is enabled. Each step compares the world position of the
 * screen's zero corner with the last one used, and rebuilds and refreshes the body only when it
 * has moved.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Contact;

/// <summary>The visible rectangle, which tells animated scenery when it enters and leaves. Its node sits at the origin.</summary>
public class CameraPhysicsBody : PhysicsPolygon
{
    private const float StillSquared = 1e-10f;

    [Authored]
    public Camera m_Camera = null!;

    private Vector2? m_Position;

    public override void Init()
    {
        m_Points = new Vector2[4];
        m_Polugons = [new PolygonConvex(m_Points)];
    }

    public override void OnEnable()
    {
        StartCollisionTracking(PhysicsBodyType.Animation);
        EnableBy(true, "enable");
    }

    public override void OnDisable()
    {
        StopCollisionTracking();
        EnableBy(false, "enable");
    }

    public override void OnStep()
    {
        var corner = m_Camera.ScreenToWorld(Vector3.Zero).XY();
        // With no position stored yet, the first step goes on to refresh.
        if (m_Position is { } last && Vector2.DistanceSquared(corner, last) < StillSquared)
            return;
        ConvertPolygon();
        Refresh();
        m_Position = corner;
    }

    public override void ConvertPolygon()
    {
        var min = m_Camera.ScreenToWorld(Vector3.Zero).XY();
        var max = m_Camera.ScreenToWorld(new Vector3(Screen.Width, Screen.Height, 0)).XY();
        // The corners run around the rectangle, so neighbours in the array form its edges.
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        corners.CopyTo(m_Points);
        CalcRadius();
    }
}
