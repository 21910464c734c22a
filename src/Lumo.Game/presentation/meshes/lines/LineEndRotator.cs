using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Keeps a hook or a head at the end of a line, turning it the way the line runs.</summary>
public sealed class LineEndRotator : Component
{
    [Authored]
    private Node m_To = null!;

    [Authored]
    private float m_AngleSpeed;

    [Authored]
    private LineOnTransforms m_Line = null!;

    public static float Angle(Vector2 v) => Vectors.Angle(v);

    public override void OnLateStep()
    {
        var end = m_To.Position;
        TwoTransformsRotator.Turn(Node, -Angle((end - m_Line.GetPreEndPosition()).XY()), m_AngleSpeed);
        Node.Position = end;
    }
}
