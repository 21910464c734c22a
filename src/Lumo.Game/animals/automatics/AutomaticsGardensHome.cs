using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A little animal's home: its door, how far it roams about it and how far off it sees food.</summary>
public class AutomaticsGardensHome : AutomaticsGardensTrack
{
    [Authored]
    public Node m_Home = null!;

    [Authored]
    public Node m_HomeRangeTransform = null!;

    [Authored]
    public float m_HomeRange = 6;

    [Authored]
    public Node? m_FruitRangeTransform;

    [Authored]
    public float m_FruitRange = 18;

    [Authored]
    public Node? m_DynamicObjects;

    public Vector3 GetHomePosition() => m_Home.Position;

    public virtual bool IsInHomeRange(Vector2 position) =>
        Vector2.Distance(m_HomeRangeTransform.Position.XY(), position) < m_HomeRange;

    public float GetTargetRange() => m_FruitRange;

    public Node? GetTargetsHubTransform() => m_DynamicObjects;

    /// <summary>Puts the door on the first point of the track, at its own depth.</summary>
    public void HomePositionFix()
    {
        var first = m_Track[0].Position;
        m_Home.Position = new Vector3(first.X, first.Y, m_Home.Position.Z);
    }
}
