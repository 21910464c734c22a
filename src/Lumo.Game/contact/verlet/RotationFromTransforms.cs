using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>Turns its node so that its top points from one node to another, as a tassel follows its rope.</summary>
public class RotationFromTransforms : Component
{
    [Authored]
    private Node m_Center = null!;

    [Authored]
    private Node m_Direction = null!;

    public override void OnStep() =>
        Node.LocalEulerAngles = new(0, 0, -Vectors.Angle((m_Direction.Position - m_Center.Position).XY()));
}
