using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Presentation;

/// <summary>Shows the frame time and rate, averaged over each second, when the app's switch for it is on.</summary>
public sealed class ShowFPS : Component
{
    [Authored]
    private WorldText m_TextMesh = null!;
    private float m_Time;
    private float m_Frame;
    private float m_MiliSec;
    private float m_Fps;

    public override void OnStart()
    {
        m_TextMesh.Text = "";
        m_TextMesh.Node.SetActive(App.Instance.ShowFps);
        Enabled = App.Instance.ShowFps;
    }

    public override void OnStep()
    {
        m_Time += Time.Scale > 0 ? Time.Delta / Time.Scale : 0;
        m_Frame++;
        if (m_Time < 1)
            return;
        m_Fps = m_Frame / m_Time;
        m_MiliSec = 1000 / m_Fps;
        m_Time = m_Frame = 0;
        m_TextMesh.Text = FormattableString.Invariant($"{m_MiliSec:0.0} ms ({m_Fps:0.} fps)");
    }
}
