using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A goal: a ball flying into it the way it faces counts for its side of the score table.</summary>
public class PandoraBallGatesMarker : PandoraBallMarker
{
    [Authored]
    public PandoraBallNumberTable m_Table = null!;

    /// <summary>It counts for the right-hand side.</summary>
    [Authored]
    public bool m_Right;

    public void HitMade() => m_Table.AddGoal(m_Right);
}
