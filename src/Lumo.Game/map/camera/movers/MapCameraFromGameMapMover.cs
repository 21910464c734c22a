/*
 * Starts at the nearest zoom over the given position, waits about 0.1 seconds, then eases back to
 * the normal zoom and hands over to the dragging mover; a finger on the map hands over sooner.
 */
using Lumo.Engine;

namespace Lumo.Map;

/// <summary>Pulls back from the ship at the island that was just left.</summary>
public sealed class MapCameraFromGameMapMover : MapCameraMoverWithInstaDrag
{
    private static readonly ZoomPace Pace = new(RampUp: 1, Braking: 10, Speed: 0.65f, Crawl: 0.01f);

    private float m_Time = 0.1f;

    public void StartMoving(Vector3 position)
    {
        Camera.SetLocalPosition(position);
        Camera.SetZoom(MapCameraControll.NearestZoom);
        m_ZoomTarget = MapStartComponent.NormalZoom;
        HideZoomButton(true);
        HideButtons();
        KeepFrameRate(this, true);
    }

    public override void OnStep()
    {
        if (m_Time > 0)
            m_Time -= Time.Delta;
        else
            ZoomThenHandOver(Pace);
    }
}
