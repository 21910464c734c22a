namespace Lumo.Map;

/// <summary>Puts the camera where the flight in from the title begins.</summary>
public sealed class MapCameraIntroMover1 : MapCameraMoverBase
{
    public void StartMoving(Vector3 to, float zoom)
    {
        Camera.SetLocalPosition(to);
        Camera.SetZoom(zoom);
        HideZoomButton(true);
        HideButtons();
        ShowStateGui(false);
    }
}
