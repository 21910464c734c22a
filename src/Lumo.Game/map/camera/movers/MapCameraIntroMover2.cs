/*
 * Glides to the given position while zooming to 0.33, shows the island buttons after 1.3 seconds
 * and hands over to dragging on arrival or at the first touch.
 */
namespace Lumo.Map;

/// <summary>The flight in from the title, down to the ship.</summary>
public sealed class MapCameraIntroMover2 : MapCameraMoverWithInstaDrag
{
    private const float GlideTime = 0.7f;
    private const float ExtraZoom = 0.1f;

    private float m_ShowButtonsTime = 1.3f;

    public void StartMoving(Vector3 to)
    {
        GlideIn(to, GlideTime);
        m_ZoomTarget = MapStartComponent.NormalZoom + ExtraZoom;
        KeepFrameRate(this, true);
        ShowStateGui(true);
    }

    public override void OnStep()
    {
        if (RunsOut(ref m_ShowButtonsTime))
            SetButtons(island: true, level: false, 0);
        ZoomThenHandOver(ZoomPace.Entry);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // A touch can end the flight before the timer runs out, so the buttons are shown here too.
        SetButtons(island: true, level: false, 0);
    }
}
