using Lumo.Application;

namespace Lumo.Map;

/// <summary>Rises away from the sea as the title comes back.</summary>
public sealed class MapCameraBackToIntroMapMover : MapCameraMoverBase
{
    private static readonly ZoomPace WithoutBraking = new(RampUp: 2, Braking: 0, Speed: 1, Crawl: 1);

    public void StartMoving()
    {
        m_ZoomTarget = MapCameraControll.FarthestZoom;
        KeepFrameRate(this, true);
        TutorialManager.Instance.A_Stop();
    }

    public override void OnStep() => ApproachZoom(WithoutBraking);
}
