using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A necklace or scarf, whose back is hidden while it goes round a neck.</summary>
public class NeckleMount : Mount
{
    [Authored]
    protected Node? m_NeckleBack;

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        m_NeckleBack?.SetActive(false);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        base.OnUnMounted(trigger);
        m_NeckleBack?.SetActive(true);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_NeckleBack?.SetActive(true);
    }
}
