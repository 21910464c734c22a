/*
 * Holds the data by which the map finds an island and moors the ship, and gives subclasses
 * CallShip to start a voyage. Subclasses choose which Do overload leads there, and
 * MapCameraControll calls SetZoom whenever it sets the zoom.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>The way into one island: where the ship moors, which tracks leave it and where the child arrives.</summary>
public class MapIslandButtonBase : MapButtonBase
{
    [Authored]
    private int m_ProjectIndex;

    [Authored]
    private int m_ShipFloor;

    [Authored]
    private float m_ShipX;

    [Authored]
    private Node m_CenterTransform = null!;

    [Authored]
    private Node m_ShipTransform = null!;

    [Authored]
    private Node? m_ShipPaths;

    public virtual void Do(MapIslandButtonAdvancedCommand command) { }

    public virtual void SetZoom(float z) { }

    public int GetShipFloor() => m_ShipFloor;

    public float GetShipX() => m_ShipX;

    public int GetProjectIndex() => m_ProjectIndex;

    public Node GetCenterTransform() => m_CenterTransform;

    public Vector3 GetShipTransformPosition() => m_ShipTransform.Position;

    public Node? GetPaths() => m_ShipPaths;

    /// <summary>
    /// MapStartComponent turns this on only for the island where the ship lies.
    /// </summary>
    public void SetShipPaths(bool on) => m_ShipPaths?.SetActive(on);

    protected void CallShip()
    {
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, delay: 0, loop: false, Node, inGame: false);
        // Without a track from the ship's current island to this one, no voyage starts, though the
        // sound has been played.
        MapStartComponent.Instance.MoveTonIsland(m_ProjectIndex);
    }
}
