using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>The little ship on the chart: it sails, or spreads its wings where its track leaves the water.</summary>
public sealed class MapShip : AdvancedMonoBehaviour_Old
{
    private const float FlyingHeight = 0.01f;

    [Authored]
    private Node m_ShipTopWater = null!;

    [Authored]
    private Node m_ShipTopAir = null!;

    public Vector3 GetPosition() => Node.Position;

    public void SetPosition(Vector3 position, float height)
    {
        var sails = height < FlyingHeight;
        var way = position.X - Node.Position.X;
        if (sails && way != 0)
            Node.LocalScale = Node.LocalScale.WithX(MathF.CopySign(Node.LocalScale.X, way));
        Node.Position = position;
        m_ShipTopWater.SetActive(sails);
        m_ShipTopAir.SetActive(!sails);
    }
}
