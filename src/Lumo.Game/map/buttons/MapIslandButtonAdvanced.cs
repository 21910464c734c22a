/*
 * Whichever smaller button passes its command up, the ship is called in the same way; zoom changes
 * go down to those buttons, and the island's own node keeps its scale.
 */
using Lumo.Engine;

namespace Lumo.Map;

/// <summary>An island that is pressed through up to three smaller buttons.</summary>
public sealed class MapIslandButtonAdvanced : MapIslandButtonBase
{
    [Authored]
    private MapIslandButtonAdvancedSlave? m_FreePlay;

    [Authored]
    private MapIslandButtonAdvancedSlave? m_LockPlay;

    [Authored]
    private MapIslandButtonAdvancedSlave? m_AllPlay;

    public override void Do(MapIslandButtonAdvancedCommand command) => CallShip();

    public override void SetZoom(float z)
    {
        m_FreePlay?.SetZoom(z);
        m_AllPlay?.SetZoom(z);
        m_LockPlay?.SetZoom(z);
    }
}
