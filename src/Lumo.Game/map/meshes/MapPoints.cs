using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Map;

/// <summary>A short way to write a node's children when they are only points. List it before whatever reads them.</summary>
public sealed class MapPoints : Component
{
    [Authored, Primary]
    private Vector3[] m_Points = [];

    /// <summary>How often the corners of the outline are doubled.</summary>
    [Authored]
    private int m_Rounding;

    public override void OnConstruct()
    {
        foreach (var point in m_Points)
            new Node($"{Node.Children.Count}", Node).LocalPosition = point;
        for (var i = 0; i < m_Rounding; i++)
            Node.GetOrAdd<TransformPolygonRounder>().Round();
    }
}
