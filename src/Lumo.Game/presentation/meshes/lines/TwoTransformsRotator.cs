/*
 * Places its node on one of two others in each late step and turns it at a limited speed towards
 * their direction. A pause set by SetTimePause holds back both; Turn also serves LineEndRotator.
 */
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Sits on one of two nodes and turns along the way between them.</summary>
public sealed class TwoTransformsRotator : Component
{
    [Authored]
    private Node m_From = null!;

    [Authored]
    private Node m_To = null!;

    [Authored]
    private float m_AngleSpeed;

    [Authored]
    private bool m_YFlip;

    [Authored]
    private bool m_UseToPosition;
    private float m_Time;

    public static float Angle(Vector2 v) => Vectors.Angle(v);

    public void SetTimePause(float seconds) => m_Time = seconds;

    public override void OnLateStep()
    {
        if (m_Time > 0)
        {
            // The step that uses up the pause still returns, so movement resumes in the next one.
            m_Time -= Time.Delta;
            return;
        }
        var (from, to) = (m_From.Position, m_To.Position);
        var angle = 180 - Angle((to - from).XY());
        // The flip mirrors the angle: 150 becomes 210.
        Turn(Node, m_YFlip ? 360 - angle : angle, m_AngleSpeed);
        Node.Position = m_UseToPosition ? to : from;
    }

    /// <summary>One frame's turn, the short way round.</summary>
    internal static void Turn(Node node, float towards, float speed) =>
        node.LocalEulerAngles =
            Vector3.UnitZ * Maths.MoveTowardsAngle(node.LocalEulerAngles.Z, towards, speed * Time.Delta);
}
