using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A chest that never fills, whose contents grow and shrink with its lid.</summary>
public class BathroomChestState : ChestState
{
    [Authored]
    private SkryniosUnlimitedSH? m_Holder;

    public override void ToggleChestSilent(bool open, bool silent)
    {
        base.ToggleChestSilent(open, silent);
        m_Holder.OrNull()?.RefreshObjects();
    }
}
