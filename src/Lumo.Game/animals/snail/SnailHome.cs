using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A snail house: the snail crawls to its foot and up its track, and faces one way on it.</summary>
public class SnailHome : AutomaticsGardensHome
{
    /// <summary>Which way the snail faces on this house's track.</summary>
    [Authored]
    public bool m_Flip;

    public SnailHome()
    {
        m_HomeRange = 6;
        m_FruitRange = 18;
    }

    public bool GetFlip() => m_Flip;

    /// <summary>The turn that lays the snail along a segment pointing this way, for the house's facing.</summary>
    public float TurnAlong(Vector2 direction)
    {
        var angle = 90 - Lumo.Presentation.Vectors.Angle(direction);
        return m_Flip ? angle : angle - 180;
    }
}
