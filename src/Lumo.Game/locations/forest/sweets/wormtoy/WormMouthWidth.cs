using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Keeps the worm's mouth on its head, as wide as the body there and turned along it.</summary>
public sealed class WormMouthWidth : Component
{
    private const float NoLength = 1e-15f;

    [Authored]
    private LineRenderer m_Line = null!;

    [Authored]
    private BezierCurve m_Curve = null!;

    [Authored]
    private Node m_Mouth = null!;

    [Authored]
    private float m_ScaleFactor = 1;

    public override void OnLateStep()
    {
        Node.Position = m_Curve.GetPoint(1);
        var width = m_Line.Width * (m_Line.WidthCurve?.Evaluate(1) ?? 1) * m_ScaleFactor;
        m_Mouth.LocalScale = m_Mouth.LocalScale with { X = width };
        var points = m_Curve.points;
        m_Mouth.LocalEulerAngles = new Vector3(0, 0, MouthAngle((points[3] - points[2]).XY()));
    }

    /// <summary>The mouth's turn for a body whose end runs along <paramref name="end"/>: 0 pointing down.</summary>
    public static float MouthAngle(Vector2 end)
    {
        var length = end.Length();
        var size =
            length < NoLength
                ? 0
                : MathF.Acos(Maths.Clamp(Vector2.Dot(end, -Vector2.UnitX) / length, -1, 1)) * 180 / MathF.PI;
        var alpha = end.Y <= 0 ? size : -size;
        return alpha - 90;
    }
}
