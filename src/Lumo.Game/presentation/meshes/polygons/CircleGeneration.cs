using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Lays out the corners of a regular polygon on the unit circle; one with no corners yet does so at load.</summary>
public sealed class CircleGeneration : Component
{
    [Authored]
    private int m_Count;

    public override void OnConstruct()
    {
        if (Node.Children.Count == 0)
            Generate();
    }

    public void Generate()
    {
        for (var i = 0; i < m_Count; i++)
            new Node($"{i}", Node).LocalPosition = Vectors.Rotate(Vector2.UnitX, 360f * i / m_Count).WithZ(0);
    }
}
