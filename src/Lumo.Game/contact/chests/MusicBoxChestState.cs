using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A chest out of which the last thing put in rises when the lid opens.</summary>
public class MusicBoxChestState : ChestState
{
    [Authored]
    private MusicBoxSnapperHolder m_Holder = null!;

    public override void ToggleChestSilent(bool open, bool silent)
    {
        base.ToggleChestSilent(open, silent);
        m_Holder.ReShowInstrument();
    }
}
