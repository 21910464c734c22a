using Lumo.Engine;

namespace Lumo.Map;

/// <summary>Which of an island's smaller buttons was pressed.</summary>
public enum MapIslandButtonAdvancedCommand
{
    FreePlay,
    LockPlay,
    AllPlay,
}

/// <summary>A smaller button that passes its click to the island above it.</summary>
public sealed class MapIslandButtonAdvancedSlave : MapClickCollider
{
    private const float Growth = 1.2f;

    [Authored]
    private MapIslandButtonAdvancedCommand m_Command;

    [Authored]
    private Node m_AutoScaleTransform = null!;
    private Vector3 m_InitialLocalScale;

    public override void OnCreate()
    {
        base.OnCreate();
        m_InitialLocalScale = m_AutoScaleTransform.LocalScale;
    }

    public override void Do() => GetInParents<MapIslandButtonBase>()?.Do(m_Command);

    public void SetZoom(float z) =>
        m_AutoScaleTransform.LocalScale =
            m_InitialLocalScale + new Vector3(1, 1, 0) * MapStartComponent.ZoomBeyondNormal(z) * Growth;
}
