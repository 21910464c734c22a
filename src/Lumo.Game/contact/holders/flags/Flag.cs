using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A flag that lies furled, hangs while it is carried, and flies from a hand or a stand.</summary>
public class Flag : ArmsUpMount
{
    private Node? m_FoldedFlag;
    private Node? m_WavingFlag;
    private Node? m_PressedFlag;

    public override void Init()
    {
        (m_FoldedFlag, m_WavingFlag, m_PressedFlag) = (Node.Find("Folded"), Node.Find("Waving"), Node.Find("Pressed"));
        base.Init();
    }

    public void SetMountStateOnSnap(MountStates state) => SetMountState(state);

    public override void SetMountState(MountStates state)
    {
        m_FoldedFlag?.SetActive(state == MountStates.Off);
        m_PressedFlag?.SetActive(state == MountStates.OffButDrag);
        m_WavingFlag?.SetActive(state == MountStates.On);
    }
}
