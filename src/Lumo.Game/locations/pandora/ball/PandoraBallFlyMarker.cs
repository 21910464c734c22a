using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>
/// The air where the ball flies freely. Within an unflagged zone it keeps its sideways speed; within a flagged one it
/// keeps rising as thrown.
/// </summary>
public class PandoraBallFlyMarker : PandoraBallMarker
{
    [Authored]
    public bool m_XLimitation;

    public bool IsXLimitation() => m_XLimitation;
}
