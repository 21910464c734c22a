namespace Lumo.Map;

/// <summary>A scripted move that the first finger on the map takes over.</summary>
public class MapCameraMoverWithInstaDrag : MapCameraMoverBase
{
    public override void ProcessCameraInputsDown(Vector2 position) => SwitchToDrag().ProcessCameraInputsDown(position);

    public virtual MapCameraUserDragMover SwitchToDrag()
    {
        ShowStateGui(true);
        return HandOverToFingers();
    }

    protected void ZoomThenHandOver(ZoomPace pace)
    {
        if (ApproachZoom(pace))
            SwitchToDrag();
    }
}
