using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Map;

namespace Lumo.Objects;

/// <summary>The roots and folders of the current location.</summary>
public sealed class DestinationManager : AdvancedMonoBehaviour_Old
{
    public static DestinationManager Instance = null!;

    /// <summary>For each floor, the parent of the loose things that lie on it.</summary>
    [Authored]
    public Node[] m_FloorDynamicObjects = [];

    [Authored]
    public Node m_GameWorldRoot = null!;

    /// <summary>The parent of whatever fingers hold. It is unscaled and at x = y = 0.</summary>
    [Authored]
    public Node m_DraggingFolder = null!;

    /// <summary>Where the parts of a construction kit go back to.</summary>
    [Authored]
    public Node? m_GameWorldTransform;

    /// <summary>A layer above the world, through which stickers fly in.</summary>
    [Authored]
    public Node? m_TopLayer;

    [Authored]
    public ShipMoving? m_Ship;

    public override void OnConstruct() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);
}
