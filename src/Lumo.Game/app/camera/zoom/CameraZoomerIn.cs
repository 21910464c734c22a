using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Eases the view to one size after a delay, and keeps it there.</summary>
public sealed class CameraZoomerIn : CameraZoomerBase
{
    private float m_Delay;
    private float m_Zoom;

    public void SetZoom(float zoom) => m_Zoom = zoom;

    public void SetDelay(float delay) => m_Delay = delay;

    public override void OnStep()
    {
        if (m_Delay > 0)
            m_Delay -= Time.Delta;
        else
            EaseTowards(m_Zoom);
    }
}
