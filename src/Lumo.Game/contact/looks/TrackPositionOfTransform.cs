using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Keeps its node where another one is.</summary>
public class TrackPositionOfTransform : Component
{
    [Authored]
    public Node m_Transform = null!;

    public override void OnLateStep() => Node.Position = m_Transform.Position;
}
