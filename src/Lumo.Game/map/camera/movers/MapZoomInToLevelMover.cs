namespace Lumo.Map;

/// <summary>Dives onto the island whose level button was pressed.</summary>
public sealed class MapZoomInToLevelMover : MapCameraMoverBase
{
    public void StartMoving(Vector3 position)
    {
        m_ZoomTarget = MapCameraControll.NearestZoom;
        HideButtons();
        GlideOnto(position);
    }

    public override void OnStep() => ApproachZoom(ZoomPace.Button);
}
