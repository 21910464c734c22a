using Lumo.Engine;

namespace Lumo.Map;

/// <summary>An island that is pressed through one smaller button.</summary>
public sealed class MapIslandButtonCompleteFree : MapIslandButtonBase
{
    [Authored]
    private MapIslandButtonAdvancedSlave? m_AllPlay;

    public override void Do(MapIslandButtonAdvancedCommand command) => CallShip();

    public override void SetZoom(float z) => m_AllPlay?.SetZoom(z);
}
