using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Shows a runner from the side that its stretch of the track asks for.</summary>
public sealed class TrackRunnerView : Component
{
    [Authored]
    private Node[] m_Views = [];

    public void SetView(int index)
    {
        for (var i = 0; i < m_Views.Length; i++)
            m_Views[i].SetActive(i == index);
    }
}
