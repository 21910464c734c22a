using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Map;

/// <summary>The camera over the sea: one node pans at a fixed height, another slides along the line of sight.</summary>
public sealed class MapCameraControll : CameraControllBase
{
    public const float NearestZoom = -0.2f;
    public const float FarthestZoom = 1;
    private const float SlideAtZero = 7;
    private const float SlidePerZoom = 30;

    /// <summary>How far back the tilted camera stands for each unit that it is above what it looks at.</summary>
    private const float SetBack = 0.6f;

    public static MapCameraControll Instance = null!;

    [Authored]
    private Node m_CameraMoveTransform = null!;

    [Authored]
    private Node m_CameraZoomTransform = null!;
    private float m_Zoom;
    private Vector3 m_InitialLocalPosition;
    private List<ZoomButton>? m_ZoomButtons;

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        base.OnCreate();
        m_InitialLocalPosition = GetLocalPosition();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        InstanceStop(ref Instance);
    }

    public override void SetLocalPosition(Vector3 position) => m_CameraMoveTransform.LocalPosition = position;

    public override Vector3 GetLocalPosition() => m_CameraMoveTransform.LocalPosition;

    public Vector3 GetInitialLocalPosition() => m_InitialLocalPosition;

    public Node GetMoveTransform() => m_CameraMoveTransform;

    public float GetZoom() => m_Zoom;

    public void SetZoom(float z)
    {
        m_Zoom = Maths.Clamp(z, NearestZoom, FarthestZoom);
        m_CameraZoomTransform.LocalPosition = new Vector3(0, 0, SlideAtZero - SlidePerZoom * m_Zoom);
        foreach (var island in Stage.FindAll<MapIslandButtonBase>())
            island.SetZoom(m_Zoom);
        foreach (var label in Stage.FindAll<MapLabel>())
            label.SetZoom(m_Zoom);
        foreach (var toggle in m_ZoomButtons ??= Stage.FindAll<ZoomButton>())
            toggle.SetPlus(m_Zoom <= MapLoader.ZoomRamp);
    }

    public void SetZoomDif(float d)
    {
        if (d != 0)
            SetZoom(m_Zoom + d);
    }

    /// <summary>The camera position that has this world point in the middle of the view.</summary>
    public Vector3 GetLookAtLocalPosition(Vector3 p)
    {
        var point = m_CameraMoveTransform.Parent?.ToLocal(p) ?? p;
        var height = m_InitialLocalPosition.Y;
        return new Vector3(point.X, height, point.Z - SetBack * (height - point.Y));
    }
}
