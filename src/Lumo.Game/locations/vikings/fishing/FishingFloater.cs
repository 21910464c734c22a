using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The float on the line: it sits on the line at one point and lies along it toward the next.</summary>
public class FishingFloater : Component
{
    private const float Coincide = 1e-15f;

    [Authored]
    private Node m_A = null!;

    [Authored]
    private Node m_B = null!;

    private Vector3 m_InitialPosition;

    public override void OnCreate() => m_InitialPosition = Node.LocalPosition;

    public override void OnLateStep()
    {
        Node.Position = m_A.Position;
        Node.LocalPosition = Node.LocalPosition.WithZ(m_InitialPosition.Z);
        Node.LocalEulerAngles = new Vector3(0, 0, Angle(m_A.Position.XY(), m_B.Position.XY()));
    }

    /// <summary>
    /// Degrees from the x axis to the way from a to b, up positive, straight left -180; none when the two are one.
    /// </summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        var d = b - a;
        if (d.LengthSquared() < Coincide * Coincide)
            return 0;
        return d.Y == 0 && d.X < 0 ? -180 : MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
    }
}
