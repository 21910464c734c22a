using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation.Utils;

/// <summary>Keeps its node in the middle of a camera's view, along either axis or both.</summary>
public class PhysicsCenterRect : Component
{
    [Authored]
    private bool m_X;

    [Authored]
    private bool m_Y;

    /// <summary>The least and greatest x the node may take.</summary>
    [Authored]
    private Vector2 m_MinMax;

    [Authored]
    private Camera m_Camera = null!;

    public override void OnLateStep() => Refresh();

    public void SetMainCamera(Camera c) => m_Camera = c;

    public void Refresh()
    {
        var centre = m_Camera.ScreenToWorld(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
        var position = Node.Position;
        if (m_X)
            position.X = Maths.Clamp(centre.X, m_MinMax.X, m_MinMax.Y);
        if (m_Y)
            position.Y = centre.Y;
        Node.Position = position;
    }
}
