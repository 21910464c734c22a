using Lumo.Engine;

namespace Lumo.Map;

/// <summary>The zoom that the zoom button asks for. Pulling back, the view also moves over to where every island shows.</summary>
public sealed class MapZoomingMover : MapCameraMoverWithInstaDrag
{
    private Vector3 m_From;
    private Vector3? m_To;
    private float m_FromZoom;

    public void StartMoving(float zoom, Vector3? to = null)
    {
        m_ZoomTarget = zoom;
        (m_From, m_To, m_FromZoom) = (Camera.GetLocalPosition(), to, Camera.GetZoom());
        KeepFrameRate(this, true);
        HideZoomButton(false);
    }

    public override void OnStep()
    {
        var arrived = ApproachZoom(ZoomPace.Button);
        if (m_To is { } to)
        {
            var whole = m_ZoomTarget - m_FromZoom;
            var done = whole == 0 ? 1 : Maths.Clamp01((Camera.GetZoom() - m_FromZoom) / whole);
            Camera.SetLocalPosition(Maths.Lerp(m_From, to, done));
        }
        if (arrived)
            SwitchToDrag();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        HideZoomButton(true);
    }
}
