using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation.Utils;

/// <summary>Rings its node in green while debug drawing is on.</summary>
public sealed class DebugPoint : Component
{
    private const float Radius = 0.05f;

    public override void OnPreRender() => DebugDraw.Circle(Node.Position, Radius, Color.Green);
}
