using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Application;

/// <summary>Makes a second camera show the visible part of a box, lined up with the main view and cut at the box's edges.</summary>
public sealed class CameraSetResolution : Component
{
    [Authored]
    private Node m_LeftBottom = null!;

    [Authored]
    private Node m_RightTop = null!;

    [Authored]
    private Camera m_Camera = null!;
    private Camera? m_MainCamera;
    private Rect m_CameraWorldRect;
    private Vector3 m_CurLeftBottom;
    private Vector3 m_CurRightTop;

    public override void OnStart() => m_MainCamera = Camera.Main;

    public void SetTransforms(Node leftBottom, Node rightTop) => (m_LeftBottom, m_RightTop) = (leftBottom, rightTop);

    public override void OnLateStep()
    {
        if ((m_MainCamera = m_MainCamera.OrNull() ?? Camera.Main) is not { } main)
            return;
        m_CameraWorldRect = Rect.FromCenter(main.Node.Position.XY(), new Vector2(main.Aspect, 1) * 2 * main.Size);
        m_CurLeftBottom = IntoBox(m_CameraWorldRect.Min);
        m_CurRightTop = IntoBox(m_CameraWorldRect.Max);

        var size = (m_CurRightTop - m_CurLeftBottom).XY();
        var corner = Vector2.Max(main.WorldToViewport(m_LeftBottom.Position).XY(), Vector2.Zero);
        m_Camera.Node.Position = (m_CurLeftBottom + m_CurRightTop) / 2;
        m_Camera.Viewport = new Rect(corner, size / m_CameraWorldRect.Size);

        // A box wholly out of view leaves an empty viewport, and no shape to take.
        if (size.X <= 0 || size.Y <= 0)
            return;
        m_Camera.Aspect = size.X / size.Y;
        m_Camera.Size = size.Y / 2;
    }

    private Vector3 IntoBox(Vector2 point)
    {
        var (min, max) = (m_LeftBottom.Position, m_RightTop.Position);
        return new Vector3(Maths.Clamp(point.X, min.X, max.X), Maths.Clamp(point.Y, min.Y, max.Y), max.Z);
    }
}
