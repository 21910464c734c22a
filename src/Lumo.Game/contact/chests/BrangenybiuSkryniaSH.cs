using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>The inside of a treasure chest, whose spots grow and shrink each in its own place.</summary>
public class BrangenybiuSkryniaSH : SnapperHolder
{
    [Authored]
    private ChestState m_ChestState = null!;

    public void RefreshObjects()
    {
        foreach (var spot in m_SnapTransforms)
            ChestContents.Follow(spot, m_ChestState.m_IsOpen);
    }
}
