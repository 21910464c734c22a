using Lumo.Engine;

namespace Lumo.Map;

/// <summary>A note for whoever lays out the chart: the node whose place this one was given.</summary>
public sealed class MapTakePositionCopy : Component
{
    [Authored]
    public Node? m_Transform;

    [Authored]
    public bool m_LocalZetZero = true;
}
