/*
 * Returns to the normal zoom without panning, brings back the labels and resumes the tutorial that
 * the zoom in paused, then hands over to dragging on arrival or touch.
 */
using Lumo.Application;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>Backs away from an island to the resting view.</summary>
public sealed class MapCameraIslandZoomOutMover : MapCameraMoverWithInstaDrag
{
    public void StartMoving()
    {
        Play(MapSounds.Map_IslandOut);
        m_ZoomTarget = MapStartComponent.NormalZoom;
        MapStartComponent.Instance.SetLabels(true);
        HideButtons();
        KeepFrameRate(this, true);
        TutorialManager.Instance.A_Resume();
    }

    public override void OnStep() => ZoomThenHandOver(ZoomPace.Island);
}
