using Lumo.Application;

namespace Lumo.Map;

/// <summary>The flight in from the title for a newcomer: it keeps the whole chart in view and starts the hints.</summary>
public sealed class MapCameraIntroMoverTutorial : MapCameraMoverBase
{
    private const float GlideTime = 0.3f;

    private float m_SwitchTime = 2;

    public void StartMoving(Vector3 to)
    {
        GlideIn(to, GlideTime);
        m_ZoomTarget = MapCameraControll.FarthestZoom;
        KeepFrameRate(this, true);
        ShowStateGui(true);
        HideZoomButton(true);
        HideButtons();
    }

    public override void OnStep()
    {
        ApproachZoom(ZoomPace.Entry);
        if (!RunsOut(ref m_SwitchTime))
            return;
        TutorialManager.Instance.A_Start();
        HandOverToFingers();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        HideZoomButton(true);
    }
}
