/*
 * A tap sends the ship here through CallShip, and the node's size follows the camera's zoom.
 */
namespace Lumo.Map;

/// <summary>An island that calls the ship when it is tapped.</summary>
public sealed class MapIslandButton : MapIslandButtonBase
{
    private const float Growth = 0.29f;

    private Vector3 m_InitialLocalScale;

    public override void OnCreate()
    {
        base.OnCreate();
        m_InitialLocalScale = Node.LocalScale;
    }

    public override void Do() => CallShip();

    /// <summary>
    /// At zoom 1, X and Y each gain 0.77 * 0.29, about 0.22; at 0.23 or below they gain nothing.
    /// </summary>
    public override void SetZoom(float z) =>
        Node.LocalScale = m_InitialLocalScale + new Vector3(1, 1, 0) * MapStartComponent.ZoomBeyondNormal(z) * Growth;
}
