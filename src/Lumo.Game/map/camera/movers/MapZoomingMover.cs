namespace Lumo.Map;

/// <summary>The zoom that the zoom button asks for.</summary>
public sealed class MapZoomingMover : MapCameraMoverWithInstaDrag
{
    public void StartMoving(float zoom)
    {
        m_ZoomTarget = zoom;
        KeepFrameRate(this, true);
        HideZoomButton(false);
    }

    public override void OnStep() => ZoomThenHandOver(ZoomPace.Button);

    public override void OnDestroy()
    {
        base.OnDestroy();
        HideZoomButton(true);
    }
}
