using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Presentation;

/// <summary>Marks a point with a wide green ring while debug drawing is on.</summary>
public sealed class DebugPoint : Component
{
    private const float Radius = 0.1f;

    public override void OnPreRender() => DebugDraw.Circle(Node.Position, Radius, Color.Green);
}
