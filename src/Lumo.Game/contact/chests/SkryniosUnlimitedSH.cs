using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>The inside of a chest that never fills.</summary>
public class SkryniosUnlimitedSH : UnlimitedAnySnapperHolder
{
    [Authored]
    private ChestState m_ChestState = null!;

    public void RefreshObjects() => ChestContents.Follow(Node, m_ChestState.m_IsOpen);
}
