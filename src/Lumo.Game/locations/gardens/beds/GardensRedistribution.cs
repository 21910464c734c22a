using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A straight row of planting places, from one node to another.</summary>
public sealed class SeedPlaceLine
{
    public Node? m_StartPos;
    public Node? m_EndPos;
    public int m_Count;
}

/// <summary>The designer's plan of where a bed's planting places stand, in rows; the game itself never reads it.</summary>
public sealed class GardensRedistribution : Component
{
    [Authored]
    private Node? m_Prefab;

    [Authored]
    private List<SeedPlaceLine> m_Line = [];

    public Node? GetPrefab() => m_Prefab;

    public IReadOnlyList<SeedPlaceLine> GetLines() => m_Line;
}
