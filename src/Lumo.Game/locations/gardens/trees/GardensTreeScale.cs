using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>Makes a swaying thing bulge a little, by how far it has moved from a fixed point.</summary>
public class GardensTreeScale : AdvancedMonoBehaviour_Old
{
    private const float Bulge = 0.02f;
    private const float Waves = 10;

    /// <summary>The point that the sway is measured from.</summary>
    [Authored]
    protected Node m_Transform = null!;

    public override void OnStep()
    {
        var away = Node.Position - m_Transform.Position;
        Node.LocalScale = new Vector3(1 + Bulge * MathF.Sin(Waves * away.X), 1 + Bulge * MathF.Sin(Waves * away.Y), 1);
    }
}
