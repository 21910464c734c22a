using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Keeps its node where another is, with or without its depth.</summary>
public sealed class TransformPositionCopy : Component
{
    [Authored]
    private Node m_Transform = null!;

    [Authored]
    private bool m_PassZet = true;

    public override void OnLateStep() =>
        Node.Position = m_PassZet ? m_Transform.Position : m_Transform.Position with { Z = Node.Position.Z };
}
