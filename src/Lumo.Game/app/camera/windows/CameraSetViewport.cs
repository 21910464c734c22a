using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Application;

/// <summary>Fits a second camera's picture into a box in the world, cutting it where the box leaves the screen.</summary>
public sealed class CameraSetViewport : Component
{
    [Authored]
    private float m_Mul;

    [Authored]
    private float m_Size;

    [Authored]
    private float m_Aspect;

    [Authored]
    private Node m_LeftBottom = null!;

    [Authored]
    private Node m_RightTop = null!;

    [Authored]
    private Camera m_Camera = null!;
    private Camera? m_MainCamera;
    private Vector3 m_InitialPosition;

    public override void OnCreate() => (m_MainCamera, m_InitialPosition) = (Camera.Main, Node.Position);

    public override void OnLateStep()
    {
        // A location's camera is switched on only once its save is loaded.
        if ((m_MainCamera ??= Camera.Main) is not { } main)
            return;
        var from = main.WorldToViewport(m_LeftBottom.Position);
        var to = main.WorldToViewport(m_RightTop.Position);
        var (width, cutX) = Cut(from.X, to.X);
        var (height, cutY) = Cut(from.Y, to.Y);

        if (cutX != 0 && cutY != 0)
        {
            m_Camera.Aspect = MathF.Abs(cutX / cutY) * m_Aspect;
            m_Camera.Size = MathF.Abs(cutY) * m_Size;
        }
        Node.Position = m_InitialPosition + new Vector3(Shift(cutX), Shift(cutY), 0);
        m_Camera.Viewport = new Rect(MathF.Max(from.X, 0), MathF.Max(from.Y, 0), width, height);
    }

    /// <summary>The length on screen, and the share of the box that is; negative when the far side is the one cut.</summary>
    private static (float Length, float Share) Cut(float from, float to) =>
        to > 1 ? (1 - from, -(1 - from) / (to - from))
        : from < 0 ? (to, to / (to - from))
        : (to - from, 1);

    private float Shift(float share) => m_Mul * Maths.Sign(share) * (1 - MathF.Abs(share)) * m_Aspect;
}
