/*
 * Pins a node near a corner or edge middle of the screen: a point in screen pixels goes through
 * the camera to a world anchor, and the node is set in from it by the authored distance. OnCreate
 * must run before Refresh, since it records the scale and depth that placement relies on. OnStart
 * and OnLateStep then call Refresh, which moves the node only when its anchor has shifted.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

public enum PhysicsButtonOrent
{
    Left,
    Right,
    Center,
}

/// <summary>Keeps its node a fixed way in from a corner of the screen, or from the middle of its top or bottom.</summary>
public class PhysicsButtonRect : AdvancedMonoBehaviour_Old
{
    private const float LeastMoveSquared = 1e-10f;

    [Authored]
    private PhysicsButtonOrent m_LeftRightOrent;

    [Authored]
    private bool m_Top;

    [Authored]
    private Vector2 m_Distance;

    private float m_InitialScale;
    private Vector3 m_InitialPosition;
    private Vector3 m_LastPosition;
    private Vector2 m_SampleVector;
    private Vector2 m_Screen;

    /// <summary>The x of a side of the screen, in pixels.</summary>
    public static float ScreenX(PhysicsButtonOrent side) =>
        side switch
        {
            PhysicsButtonOrent.Left => 0,
            PhysicsButtonOrent.Right => Screen.Width,
            PhysicsButtonOrent.Center => Screen.Width / 2f,
            _ => throw new ArgumentOutOfRangeException(nameof(side)),
        };

    public override void OnCreate()
    {
        (m_InitialScale, m_InitialPosition) = (Node.WorldScale.X, Node.Position);
        CalcSampleVector();
    }

    public override void OnStart() => Refresh();

    public override void OnLateStep() => Refresh();

    public void CalcSampleVector() =>
        m_SampleVector = new Vector2(ScreenX(m_LeftRightOrent), m_Top ? Screen.Height : 0);

    public virtual Vector3 GetPosFromCamera(Vector3 sample) => CameraControll.Instance.ScreenToWorldPoint(sample);

    public void Refresh()
    {
        if (m_Screen != Screen.Size)
        {
            m_Screen = Screen.Size;
            CalcSampleVector();
            m_LastPosition = Vector3.Zero;
        }
        var anchor = GetPosFromCamera(m_SampleVector.WithZ(0));
        if (Vector3.DistanceSquared(anchor, m_LastPosition) >= LeastMoveSquared)
        {
            var across = m_LeftRightOrent switch
            {
                PhysicsButtonOrent.Left => 1,
                PhysicsButtonOrent.Center => -0.5f,
                _ => -1,
            };
            // The distance grows and shrinks with the node: at half its initial scale, a distance
            // of 2 becomes 1. Positive values point into the screen from a side, while a centred
            // node goes left by half the x distance.
            var inwards = m_Distance * new Vector2(across, m_Top ? -1 : 1) * (Node.WorldScale.X / m_InitialScale);
            Node.Position = (anchor.XY() + inwards).WithZ(m_InitialPosition.Z);
        }
        m_LastPosition = anchor;
    }
}
